namespace Tenfold.Engine.Input;

/// <summary>A finger on the screen, and how far it has moved in this frame.</summary>
public readonly record struct Touch(ulong Finger, Vector2 Position, Vector2 Delta);

/// <summary>The fingers that are down, for gestures. The first of them is the pointer as well.</summary>
public sealed class Touchscreen
{
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    internal void BeginFrame()
    {
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero };
    }

    internal void Track(InputEvent.Finger finger)
    {
        int index = touches.FindIndex(touch => touch.Finger == finger.Id);
        if (index < 0 && finger.IsDown)
            touches.Add(new Touch(finger.Id, finger.Position, Vector2.Zero));
        else if (finger.IsDown)
            touches[index] = new Touch(finger.Id, finger.Position, touches[index].Delta + finger.Position - touches[index].Position);
        else if (index >= 0)
            touches.RemoveAt(index);
    }
}
