namespace Tenfold.Game.Tools.Attributes;

/// <summary>A sample whose fields the editor shows only under conditions; it has no behaviour of its own.</summary>
public sealed class TestConditional : Component
{
    public bool WanderAround;
    public float WanderDistance = 5f;
    public AIState NextState;
    public float IdleTime = 5f;
}
