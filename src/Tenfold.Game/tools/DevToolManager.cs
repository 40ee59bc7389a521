namespace Tenfold.Game.Tools;

// PENDING
public sealed class DevToolManager : SingletonBase<DevToolManager>
{
    public bool isScrollArea;
}
