namespace Tenfold.Game.Screens.Kit;

/// <summary>Swells and shrinks its node, to draw the eye to a screen's main action. It owns the node's scale.</summary>
public sealed class Breathing(float amount = 0.03f, float period = 1.8f) : Component
{
    protected override void OnUpdate() => Node.LocalScale = new Vector3(1 + amount * (1 - float.CosPi(2 * Time.Real / period)) / 2);

    protected override void OnDisable() => Node.LocalScale = Vector3.One;
}
