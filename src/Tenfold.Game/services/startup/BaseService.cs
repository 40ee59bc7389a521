namespace Tenfold.Game.Services.Startup;

/// <summary>A service of the kernel: a component on the kernel's node or below it.</summary>
public abstract class BaseService : Component
{
    /// <summary>False for a service that the kernel must wait for, and that sets <see cref="Initialized"/> itself.</summary>
    public bool forceInitialized = true;

    private bool _register;

    public virtual bool Initialized { get; set; }

    /// <summary>The type that the service is resolved by.</summary>
    public virtual Type GetThisType() => GetType();

    /// <summary>Called as the kernel enters the service in its table, before the service is created.</summary>
    public virtual void ForceInit() => Initialized = forceInitialized;

    /// <summary>Called once, a second after the kernel's first frame.</summary>
    public virtual void Register()
    {
    }

    /// <summary>Called only for a service that has started <see cref="WaitForOnKernelLoaded"/>.</summary>
    public virtual void OnKernelLoaded()
    {
    }

    public void CheckRegister()
    {
        if (_register)
            return;

        _register = true;
        Register();
    }

    public IEnumerator<Wait> WaitForOnKernelLoaded() => Kernel.WhenLoaded(OnKernelLoaded);
}
