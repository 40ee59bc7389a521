using Tenfold.Game.Core.Play;

namespace Tenfold.Game.Core.Merging;

/// <summary>Sparks, swells and spins when a cleared piece reaches the score bar; the level is won or lost when it settles.</summary>
public sealed class ScoreBarPunch : Component
{
    private const float Duration = 0.3f;

    public required ParticleSystem effect;

    /// <summary>What swells, while this component's own node spins.</summary>
    public required Node parent;
    public bool isAnim;

    /// <summary>Puts a punch on the bar's icon.</summary>
    public static ScoreBarPunch AttachTo(Node icon, Node bar)
    {
        var sparks = new ParticleSystem(new ParticleStyle
        {
            Sprites = ["fx/sparkle", "fx/star"],
            Colors = [Color.White, Color.Hex(0xFFE95C)],
            Count = 14,
            Lifetime = (0.3f, 0.55f),
            Speed = (350, 700),
            Drag = 5,
            Size = (26, 54),
            Spin = (-240, 240),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
        });
        return icon.Attach(new ScoreBarPunch { effect = icon.AddChild(sparks), parent = bar });
    }

    public void Punch()
    {
        // Off the icon, so that the sparks do not spin with it.
        effect.SetParent(Node.Parent);
        effect.Play();
        GameplayManager.Instance.numHexFly--;
        if (isAnim)
            return;

        SoundManager.Instance.PlaySound(KeySound.Hex_Progress);
        isAnim = true;
        // A swell lasts twice as long as the spin; starting from the last one's size would leave the bar swollen.
        Tween.Value(Node, 1, 1.1f, Duration, scale => parent.LocalScale = new Vector3(scale)).Looped(2, LoopMode.Yoyo);
        Node.LocalRotateTo(Node.LocalEuler + new Vector3(0, 0, 360), Duration, shortest: false).OnComplete(() =>
        {
            isAnim = false;
            effect.SetParent(Node);
            GameplayManager.Instance.CheckWinLose();
        });
    }
}
