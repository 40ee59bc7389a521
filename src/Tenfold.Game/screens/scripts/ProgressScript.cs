namespace Tenfold.Game.Screens.Scripts;

/// <summary>Shows a value against a target. Each kind answers only the calls that suit it.</summary>
public abstract class ProgressScript : Component
{
    public int Target;

    public virtual void CheckRegister()
    {
    }

    public virtual void SetTarget(int target) => Target = target;

    public virtual void SetTo(int current)
    {
    }

    public virtual void TweenTo(int current)
    {
    }

    public virtual void TweenTo(float current)
    {
    }
}
