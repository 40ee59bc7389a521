namespace Tenfold.Game.Meta.Builder;

// PENDING
public sealed class BuilderRoot : SingletonBase<BuilderRoot>
{
    public int CurrentStage => 0;

    public void PlayAreaSound(bool isForce) => SoundManager.Instance.PlayAreaSound(CurrentStage, 0, isForce);
}
