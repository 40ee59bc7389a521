namespace Tenfold.Game.Screens.Effects;

// PENDING
public sealed partial class EffectManager : SingletonBase<EffectManager>
{
    public void PlayMergeEffect(Vector3 position) { }
    public void PlayMergeSpecialEffect(Vector3 position) { }
}
