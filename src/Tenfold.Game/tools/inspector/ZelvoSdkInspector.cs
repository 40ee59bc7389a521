namespace Tenfold.Game.Tools.Inspector;

// PENDING
public sealed class ZelvoSdkInspector
{
    public static ZelvoSdkInspector GetInstance() => new();

    public void ShowInfo()
    {
    }
}
