namespace Tenfold.Game.Core.Foundations;

/// <summary>Pools of effects, and ten cool-downs that keep an effect from being played too often.</summary>
public sealed class EffectPoolManager : Component
{
    public Pool[] pools = [];

    private readonly float[] stamps = new float[10];

    /// <summary>Whether more than <paramref name="condition"/> seconds have passed since the key last answered true.</summary>
    public bool CoolDownValidAndFill(int coolDownKey, float condition)
    {
        if (Time.Game - stamps[coolDownKey] <= condition)
            return false;
        stamps[coolDownKey] = Time.Game;
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var pool in pools)
            pool.Init();
    }
}
