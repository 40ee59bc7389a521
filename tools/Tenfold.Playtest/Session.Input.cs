namespace Tenfold.Playtest;

public sealed partial class Session
{
    private const int TapFrames = 3;
    private const int DragSteps = 6;

    public void Send(InputEvent happening)
    {
        Run.Send(happening);
        Step();
    }

    /// <summary>Taps what a name such as "PopupWin.nextBtn" stands for; see <see cref="Targets"/>.</summary>
    public void Tap(string name) => Tap(Targets.Find(Run, name));

    public void Tap(Node target) => Tap(Reach(target));

    public void Tap(Vector2 point) => Hold(point, TapFrames * FrameSeconds);

    public void Hold(string name, double seconds) => Hold(Reach(Targets.Find(Run, name)), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Send(new InputEvent.Press(point));
        Wait(seconds);
        Send(new InputEvent.Release(point));
    }

    /// <summary>Turns the wheel over a target, forward (away from the player) for notches above 0.</summary>
    public void Wheel(string name, float notches) => Send(new InputEvent.Wheel(Reach(Targets.Find(Run, name)), new Vector2(0, notches)));

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new InputEvent.Press(from));
        for (int step = 1; step <= DragSteps; step++)
            Send(new InputEvent.Move(Vector2.Lerp(from, to, step / (float)DragSteps)));
        Send(new InputEvent.Release(to));
    }

    public void Type(string text) => Send(new InputEvent.Typed(text));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(new InputEvent.KeyDown(key, modifiers));
        Send(new InputEvent.KeyUp(key));
    }

    /// <summary>Leaves the game for another window, or comes back.</summary>
    public void Focus(bool focused)
    {
        Run.Send(new InputEvent.Focus(focused));
        Send(new InputEvent.Pause(!focused));
    }

    /// <summary>The point at which to press a target, after turning the wheel to it if it lies in a list.</summary>
    private Vector2 Reach(Node target)
    {
        if (target.Parent?.FindAbove<ScrollView>() is { } list)
            ScrollTo(target, list);

        return Sight.WhatCovers(target) is { } cover
            ? throw new PlaytestException($"{target} cannot be pressed: {cover}.")
            : Sight.PointOf(target);
    }

    private void ScrollTo(Node target, ScrollView list)
    {
        const int mostNotches = 200;
        for (int i = 0; i < mostNotches && Sight.WhatCovers(target) is not null; i++)
        {
            var before = Sight.PointOf(target);
            Send(new InputEvent.Wheel(list.ScreenCentre, new Vector2(0, MathF.Sign(before.Y - list.ScreenCentre.Y))));
            Wait(0.5);
            if (Sight.PointOf(target) == before)
                return;
        }
    }
}
