namespace Tenfold.Game.Scenes;

/// <summary>The first scene: the kernel with its services, and the loading screen.</summary>
public static class LoadingScene
{
    public static Scene Build()
    {
        Run.Current.Scenes.Load(GameScenes.Ingame); // PENDING: UILoading does this.
        return new Scene { CreationOrder = [typeof(Kernel)], Children = [Kernel.Create().Node] };
    }
}
