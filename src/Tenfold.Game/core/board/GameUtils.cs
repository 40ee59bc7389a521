namespace Tenfold.Game.Core.Board;

/// <summary>Small services of a scene: the screen's edges in the world, and emptying or measuring a node.</summary>
public sealed class GameUtils : Component
{
    private static readonly RunLocal<GameUtils> Current = new();

    /// <summary>Looks straight at the board at the reference size. It only measures, and draws nothing.</summary>
    public required Camera camera2D;

    public static GameUtils Instance => Current.Value;

    public static GameUtils Create()
    {
        var root = new Node(nameof(GameUtils));
        var camera = root.AddChild(new Camera { Active = false, OrthographicSize = ScreenSpaceSizeTest.ReferenceSize });
        return root.Attach(new GameUtils { camera2D = camera });
    }

    public void ClearChildren(Node trans)
    {
        for (int i = trans.ChildCount - 1; i >= 0; i--)
        {
            trans[i].KillTweens();
            trans[i].DestroyNow();
        }
    }

    public Vector3 GetWidthScreen() => camera2D.ScreenToWorld(new Vector3(Screen.Width, Screen.Height / 2, 0))
        * (Camera.Main.OrthographicSize / ScreenSpaceSizeTest.ReferenceSize);

    public Vector3 GetHeightScreen() => camera2D.ScreenToWorld(new Vector3(Screen.Width / 2, Screen.Height, 0));

    public Bounds CalculateBounds(Node obj) => obj is Renderer own
        ? own.Bounds
        : obj.FindAll<Renderer>()
            .Aggregate(new Bounds(obj.Position, Vector3.Zero), (box, renderer) => box.Enclosing(renderer.Bounds));

    protected override void OnCreate() => Current.Value = this;
}
