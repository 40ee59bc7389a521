namespace Tenfold.Game.Services.Events;

/// <summary>An event that can be cleared in one call, so that a one-shot keeps none of its subscribers alive.</summary>
public interface IAction
{
    void Destroy();
}

/// <summary>Holds the handlers of an event without arguments.</summary>
public class BaseAction : IAction
{
    public Action? Action { get; set; }

    public virtual void Destroy() => Action = null;
}

/// <summary>Holds the handlers of an event with one argument. It starts with one, so it can be raised unheard.</summary>
public abstract class BaseAction<T> : IAction
{
    public Action<T>? Action { get; set; } = Announce;

    public virtual void Destroy() => Action = null;

    private static void Announce(T value) => Console.Error.WriteLine($"I just executed Event 6 with {value}");
}

public sealed class BooleanAction : BaseAction<bool>;

public sealed class IntAction : BaseAction<int>;

/// <summary>Its argument is the number of a shop item's key.</summary>
public sealed class ShopItemKeyAction : BaseAction<int>;
