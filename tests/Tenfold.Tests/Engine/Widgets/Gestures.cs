namespace Tenfold.Tests.Engine.Widgets;

/// <summary>What tests of widgets do over and over.</summary>
internal static class Gestures
{
    public static readonly Vector2 Middle = Screen.Portrait / 2;

    /// <summary>Puts a node on a canvas and lets it settle.</summary>
    public static T Show<T>(this TestRun t, T node) where T : Node
    {
        t.Add(new Canvas("Test", 0) { Children = [node] });
        t.Step();
        return node;
    }

    /// <summary>Drags from the screen's middle in ten frames, and rests for some more before letting go.</summary>
    public static void Drag(this TestRun t, float x, float y, int rest = 0)
    {
        var by = new Vector2(x, y);
        t.Send(new InputEvent.Press(Middle));
        for (int step = 1; step <= 10; step++)
            t.Send(new InputEvent.Move(Middle + by * step / 10));
        t.Step(rest);
        t.Send(new InputEvent.Release(Middle + by));
    }

    public static void Wheel(this TestRun t, float notches) => t.Send(new InputEvent.Wheel(Middle, new Vector2(0, notches)));

    public static RectNode Box(float width, float height) => new() { Size = new Vector2(width, height) };
}
