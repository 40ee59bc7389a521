namespace Tenfold.Game.Meta.Builder;

// PENDING
public sealed class BuilderRoot : SingletonBase<BuilderRoot>
{
    public Light buildLight = new();
    public BuilderUI? builderUi;

    public static BuilderRoot Create() => new Node("Builder").Attach(new BuilderRoot());
    public bool IsOutOfStage() => false;
    public int CurrentStock() => 0;
    public void AddStock(int i, int value) { }
    public int CurrentStage => 0;

    public void PlayAreaSound(bool isForce) => SoundManager.Instance.PlayAreaSound(CurrentStage, 0, isForce);
}

public sealed class BuilderUI
{
    public Node[] swiftButtons = [];
}

public static class BuilderPlayerData
{
    public static void DeleteFile() { }
}
