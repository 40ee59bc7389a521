namespace Tenfold.Game.Services.Social;

/// <summary>The shape of a step that asks the player for consent.</summary>
public abstract class AskScriptBase : Component
{
    public Action? OnConsent;
    public Action<bool>? OnUpdateStatus;

    public abstract bool Ready { get; }

    public virtual void Ask(Action? onComplete, Action<bool>? onUpdateStatus)
    {
        OnConsent = onComplete;
        OnUpdateStatus = onUpdateStatus;
        StartRoutine(IeAsk());
    }

    protected abstract IEnumerator<Wait> IeAsk();
}

/// <summary>Asks nothing and answers nothing: consent is the business of the ads service.</summary>
public sealed class AskGDPRScript : AskScriptBase
{
    public bool showAttAfter;
    public bool canStartIfGDPRLoadFail;

    public override bool Ready => true;

    protected override IEnumerator<Wait> IeAsk()
    {
        yield return Wait.NextFrame;
    }
}

/// <summary>Marks a node that belongs to the consent step.</summary>
public sealed class GDPRScript : Component;
