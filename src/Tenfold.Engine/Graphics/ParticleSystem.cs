/*
 * Draws each particle straight from its age: Play stores a start time and a seed, and Paint works
 * out in each frame which births are due and where those particles are by now. No state is kept
 * per particle; its random values are drawn again from the seed and its index, and so come out the
 * same. Stop only sets the time after which births no longer count.
 */
namespace Tenfold.Engine.Graphics;

/// <summary>
/// Particles around a node. Where each one is follows from its age in closed form, so nothing is simulated and a system that
/// is not drawn costs nothing. Playing or stopping one does the same to the systems below it.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : FlatRenderer
{
    /// <summary>
    /// NaN until Play and again after OnDisable. Birth times are then NaN too, which fails the
    /// comparisons in Paint, so no particle is drawn.
    /// </summary>
    private double playedAt = double.NaN;
    private double stoppedAt;
    private uint seed;

    public ParticleStyle Style { get; set; } = style;

    public Color Tint { get; set; } = Color.White;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether particles are still born or alive.</summary>
    public bool IsPlaying => Run.Clock.Game < LastBirth + Style.Lifetime.Max;

    private double FirstBirth => playedAt + Style.Delay;

    private double LastBirth => Math.Min(stoppedAt, Style.Loops ? double.PositiveInfinity : FirstBirth + Style.Duration);

    public void Play()
    {
        // Adding 1e6 keeps the position's share above zero for the cast to uint, down to about
        // -2000 on both axes.
        foreach (var system in FindAll<ParticleSystem>())
        {
            (system.playedAt, system.stoppedAt) = (Run.Clock.Game, double.PositiveInfinity);
            // Not from the run's chance: a sparkle more or less must not change the next deal.
            system.seed = Mix(++seed + (uint)Run.Clock.Frame + (uint)(Position.X * 97 + Position.Y * 389 + 1e6f));
        }
    }

    /// <summary>No more are born; those in the air live out their time.</summary>
    public void Stop()
    {
        // The earlier time wins, so a second call cannot let in births that the first one ended.
        foreach (var system in FindAll<ParticleSystem>())
            system.stoppedAt = Math.Min(system.stoppedAt, Run.Clock.Game);
    }

    public override void Paint(IPainter painter)
    {
        if (!IsPlaying)
            return;

        painter.Transform = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(painter.Facing)
            * Matrix4x4.CreateTranslation(Position);
        double now = Run.Clock.Game, gap = Style.Duration / Style.Count;
        long first = 0, last = Style.Count - 1;
        // Births go on at the same gap, so only indexes that may still be alive are visited. With
        // a gap of 0.25, a longest life of 0.9 and 5 seconds gone, these are 16 to 20; number 16
        // is already 1 second old, and PaintParticle turns it away.
        if (Style.Loops)
            (first, last) = (Math.Max(0, (long)((now - FirstBirth - Style.Lifetime.Max) / gap)), (long)((now - FirstBirth) / gap));

        for (long i = first; i <= last; i++)
        {
            double birth = FirstBirth + i * gap;
            if (birth <= now && birth <= stoppedAt)
                PaintParticle(painter, Mix(seed + (uint)i), (float)(now - birth));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => playedAt = double.NaN;

    private static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D + 1;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }

    private void PaintParticle(IPainter painter, uint chance, float age)
    {
        // Each call moves chance on, so reordering the draws changes every later trait. The top 24
        // bits over 2^24 give a share from 0 to just below 1.
        float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, ((chance = Mix(chance)) >> 8) / 16777216f);
        T Pick<T>(IReadOnlyList<T> items) => items[(int)((chance = Mix(chance)) % items.Count)];
        static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

        float life = age / Draw(Style.Lifetime);
        if (life >= 1)
            return;

        float drag = Style.Drag;
        // The integral of a speed that decays with drag: with drag 2 and age 1 it is 0.43, so a
        // speed of 100 has carried the particle 43 units. Zero drag would divide by zero.
        float flown = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        float fallen = Style.Gravity * (drag > 0 ? (age - flown) / drag : age * age / 2);
        var centre = Style.Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)))
            + Heading(Draw(Style.Direction)) * (Draw(Style.Speed) * flown) - new Vector2(0, fallen);

        var sprite = Pick(Style.Sprites);
        var color = Pick(Style.Colors) * Tint.WithAlpha(Tint.A * Style.AlphaOverLife.Evaluate(life));
        var right = Heading(Draw(Style.Angle) + Draw(Style.Spin) * age) * (Draw(Style.Size) * Style.SizeOverLife.Evaluate(life) / 2);
        // Scales the height only; below zero the sprite is upside down. The random phase of 0 to 2
        // half turns keeps particles out of step.
        float tilt = Style.Flutter > 0 ? float.CosPi(2 * Style.Flutter * age + Draw((0, 2))) : 1;
        var up = new Vector2(-right.Y, right.X) * (tilt * sprite.Size.Y / sprite.Size.X);
        painter.Quad(
            sprite,
            new PaintVertex((centre - right - up).WithZ(0), Vector2.Zero, color),
            new PaintVertex((centre + right - up).WithZ(0), Vector2.UnitX, color),
            new PaintVertex((centre + right + up).WithZ(0), Vector2.One, color),
            new PaintVertex((centre - right + up).WithZ(0), Vector2.UnitY, color),
            Style.Blend);
    }
}
