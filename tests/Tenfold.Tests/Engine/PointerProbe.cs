/*
 * Records press, release, cancel and click notifications as words in a list that the caller owns,
 * so a test can compare pointer calls with others written to that list.
 */
namespace Tenfold.Tests.Engine;

/// <summary>Stops the pointer and notes what it is told.</summary>
internal sealed class PointerProbe : RectNode, IPressHandler, IClickHandler
{
    private readonly List<string> calls;

    public PointerProbe(List<string> calls)
    {
        this.calls = calls;
        Pointer = PointerMode.Stop;
    }

    public void OnPress(PointerEvent pointer) => calls.Add("press");

    public void OnRelease(PointerEvent pointer) => calls.Add(pointer.Cancelled ? "cancel" : "release");

    public void OnClick(PointerEvent pointer) => calls.Add("click");
}
