using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Effects;

/// <summary>Plays the game's one-shot effects. Callers start them and do not wait.</summary>
public sealed partial class EffectManager : SingletonBase<EffectManager>
{
    public required Func<ParticleSystem> mergeEffectPrefab;
    public required Func<ParticleSystem> mergeSpecialEffectPrefab;
    public required Node lightArea;

    /// <summary>The camera before which the lights hang: they spread no further than it draws.</summary>
    public required Camera lightCamera;
    public required ParticleSystem completeSpin;
    public required ParticleSystem confettiSpin;
    public required RewardItemEffect timeEffect;

    private const float ReferenceAspect = 9 / 16f;

    public static float GetDuration(Rig anim, string name) => anim.DurationOf(name);

    public void PlayMergeEffect(Vector3 position) => Burst("Merge Effect", mergeEffectPrefab, position);

    public void PlayMergeSpecialEffect(Vector3 position) => Burst("Merge Special Effect", mergeSpecialEffectPrefab, position);

    public void PlayCompleteSpinEffect() => completeSpin.Play();

    public void PlayConfettiSpinEffect() => confettiSpin.Play();

    public void ActiveLightArea(bool isActive) => lightArea.Active = isActive;

    public void PlayTimeEffect()
    {
        timeEffect.Node.LocalPosition = Vector3.Zero;
        timeEffect.Node.LocalScale = new Vector3(1.5f);
        timeEffect.SetOther(UIManager.Instance.UIIngame.ClockIcon);
        timeEffect.Node.Active = true;
    }

    /// <summary>Spreads the build screen's lights over a screen that is wider or narrower than they were placed for.</summary>
    public void CheckLightPosition()
    {
        // What the lights' camera draws across, not the column the game keeps: a wide window spreads the lights over the
        // scenery beside the column, as far as the camera goes on drawing past it.
        float aspect = MathF.Min(Screen.ShownWidth, Screen.Width + 2 * lightCamera.Bleed) / Screen.Height;
        foreach (var light in lightArea.Children)
        {
            var place = light.LocalPosition;
            light.LocalPosition = aspect switch
            {
                > 0.6f => place with { X = place.X * aspect / ReferenceAspect },
                < 0.45f => place with { Y = MathF.Min(place.Y * ReferenceAspect / aspect, 6) },
                _ => place,
            };
        }
    }

    protected override void OnStart() => CheckLightPosition();

    private void Burst(string item, Func<ParticleSystem> prefab, Vector3 position)
    {
        var burst = NodePool.Spawn(item, prefab, Node);
        burst.Position = position;
        burst.Play();
        Tween.After(burst, 1, () => NodePool.Despawn(burst));
    }
}
