namespace Tenfold.Game.Services.Startup;

/// <summary>A view that needs the services. Its hook runs exactly once, whether it starts before the load or after.</summary>
public abstract class KernelLoadedView : Component
{
    protected override void OnStart() => StartRoutine(Kernel.WhenLoaded(OnKernelLoaded));

    protected virtual void OnKernelLoaded()
    {
    }
}
