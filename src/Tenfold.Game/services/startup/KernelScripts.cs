namespace Tenfold.Game.Services.Startup;

/// <summary>On the kernel's own node: called as the kernel is created, before its tables are filled.</summary>
public abstract class OnServiceLoadingScript : Component
{
    public abstract void Register();
}

/// <summary>On the kernel's own node: called when the kernel has loaded.</summary>
public abstract class OnServiceLoadedScript : Component
{
    public abstract void Register();
}
