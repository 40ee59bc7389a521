namespace ZelvoSdkUltilities;

/// <summary>Does something when triggered, with a number or without. A script ignores the form it has no use for.</summary>
public abstract class SdkActionScript : Component
{
    public virtual void StartAction()
    {
    }

    public virtual void StartAction(int i)
    {
    }
}

/// <summary>Stands where a system's own rating prompt would be asked for. A desktop has none.</summary>
public sealed class NativeRateUsHandlerScript : SdkActionScript
{
    public int decideRateUs = 4;
    public Component? target;
}
