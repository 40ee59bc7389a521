namespace ZelvoSdkUltilities;

/// <summary>Reacts to an integer.</summary>
public abstract class IntScript : Component
{
    public enum CompareType
    {
        GreaterOrEqual,
        SmallerOrEqual,
    }

    public abstract void OnChanged(int val);

    protected static bool Holds(int val, CompareType type, int value) =>
        type == CompareType.GreaterOrEqual ? val >= value : val <= value;
}

/// <summary>Reacts to a switch.</summary>
public abstract class BoolScript : Component
{
    public abstract void OnChanged(bool val);
}

/// <summary>Shows its node while the integer is on the right side of <see cref="value"/>.</summary>
public sealed class IntScriptSetActive : IntScript
{
    public int value;
    public CompareType type;

    public override void OnChanged(int val) => Node.Active = Holds(val, type, value);
}

/// <summary>Enables a button, and recolours what is on it.</summary>
public sealed class IntScriptSetInteractable : IntScript
{
    public required Button btn;
    public Image[] imgs = [];
    public Label[] texts = [];
    public int value;
    public CompareType type;
    public Color colorOn = Color.White;
    public Color colorOff = Color.White;

    public override void OnChanged(int val)
    {
        bool on = Holds(val, type, value);
        btn.Interactable = on;
        foreach (var graphic in imgs.Concat<Graphic>(texts))
            graphic.Color = on ? colorOn : colorOff;
    }
}

/// <summary>Swaps a sprite.</summary>
public sealed class IntScriptSetSprite : IntScript
{
    public int value;
    public CompareType compareType;
    public required Image image;
    public required Sprite spriteOn;
    public required Sprite spriteOff;

    public override void OnChanged(int val) => image.Sprite = Holds(val, compareType, value) ? spriteOn : spriteOff;
}
