namespace Tenfold.Game.Screens.Actions;

/// <summary>Does one visual thing when triggered, so that a caller can fire a list of them without knowing what they do.</summary>
public abstract class ActionScript : Component
{
    public virtual void DoAction()
    {
    }

    public virtual void StartAction() => DoAction();

    public virtual void StartAction(int i) => DoAction();
}

public static class ActionScripts
{
    public static void StartAll(this ActionScript[] scripts)
    {
        foreach (var script in scripts)
            script.StartAction();
    }
}
