using Tenfold.Game.Screens.Loading;

namespace Tenfold.Game.Scenes;

/// <summary>The first scene: the kernel with its services, and the loading screen.</summary>
public static class LoadingScene
{
    public static Scene Build() => new() { CreationOrder = [typeof(Kernel)], Children = [Kernel.Create().Node, UILoading.Create().Node] };
}
