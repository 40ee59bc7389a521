using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Screens.Fitters;
using Tenfold.Game.Screens.Kit;

namespace Tenfold.Game.Core.Board;

/// <summary>Fits the camera so that a board of any size lies on the water, with its holders on the pier.</summary>
public sealed partial class ScreenSpaceSizeTest : Component
{
    /// <summary>The orthographic size at which the screen is measured.</summary>
    public const float ReferenceSize = 5;

    private const float ReferenceAspect = 9 / 16f;

    // The picture behind the board, in pixels from the bottom of the screen.
    private const float WaterCentre = 1175;
    private const float WaterHeight = 1070;
    private const float PierLine = 366;
    private const float HolderSpacing = 300;

    public required Camera cam;

    /// <summary>Sees what <see cref="cam"/> sees, but draws over the interface.</summary>
    public required Camera overlayCam;
    public required RectNode topPanel;
    public required RectNode botPanel;
    public required RectNode dragPanel;
    public float ySafeArea;

    /// <summary>1 on a 9:16 screen, and more on a taller one.</summary>
    public float size;
    public float scaleFactor;
    public float screenWidth;
    public float screenHeight;
    public Vector3 offsetBoard;
    public Bounds lastBounds;
    public float defaultSizeDeltaYBotPanel;

    public Camera camera => cam;

    public void UpdateSize() => size = ReferenceAspect / (Screen.SafeArea.Width / Screen.SafeArea.Height);

    public float CalculateOffset(float panelTopHeight, float panelBotHeight) =>
        MathF.Abs(panelTopHeight - panelBotHeight) / Camera.Main.PixelsPerUnit();

    public void ActiveDragPanel(bool isActive) => dragPanel.Active = isActive;

    /// <summary>Places the board and its holders for a new level.</summary>
    public void InitCamera(Bounds gridBounds)
    {
        cam.OrthographicSize = ReferenceSize;
        Run.UpdateLayout();
        UpdateSize();
        scaleFactor = dragPanel.FindAbove<Canvas>()!.ScaleFactor;

        float panels = topPanel.Size.Y + defaultSizeDeltaYBotPanel + 2 * ySafeArea;
        screenWidth = Screen.SafeArea.Width / cam.PixelsPerUnit();
        screenHeight = (Screen.SafeArea.Height - panels * scaleFactor) / cam.PixelsPerUnit();
        offsetBoard = Vector3.UnitY * (size + scaleFactor * CalculateOffset(topPanel.Size.Y, defaultSizeDeltaYBotPanel));
        GameplayManager.Instance.board.Position = offsetBoard;

        float reach = MathF.Max(gridBounds.Extents.X, gridBounds.Extents.Y);
        HolderGenerator.Instance.Node.LocalPosition = -Vector3.UnitY * (reach + 0.75f + size / 1.5f);
    }

    /// <summary>Zooms to <paramref name="bounds"/>, which covers the grid and the holders.</summary>
    public void SetCameraOrthographic(Bounds bounds, Bounds gridBounds)
    {
        cam.OrthographicSize = ReferenceSize;
        lastBounds = bounds;
        float gridHeight = cam.WorldToScreen(gridBounds.Max).Y - cam.WorldToScreen(gridBounds.Min).Y;
        dragPanel.Size = new Vector2(Screen.Width, gridHeight) / scaleFactor;

        float reach = MathF.Max(bounds.Extents.Y, bounds.Extents.X / cam.Aspect);
        float offCentre = MathF.Abs(bounds.Centre.X) + MathF.Abs(bounds.Centre.Y);
        cam.OrthographicSize = 0.5f * size + MathF.Max(MathF.Min(screenWidth, screenHeight), reach) + offCentre;

        MatchBackground(gridBounds);
        dragPanel.Position = cam.WorldToScreen(gridBounds.Centre) with { Z = 0 };
    }

    public void SetCameraOrthographic(int rows, int cols) => FitCells(rows, cols, Screen.Width, margin: 1);

    /// <summary>For the authoring scene, whose side panels take <paramref name="totalWidth"/> pixels.</summary>
    public void SetCameraOrthographicTool(int rows, int cols, float totalWidth) =>
        FitCells(rows, cols, Screen.Width - totalWidth, margin: 1.2f);

    protected override void OnCreate() => Screen.Resized.Add(this, Refit);

    protected override void OnStart() => defaultSizeDeltaYBotPanel = botPanel.Size.Y + (cam.Aspect > 0.6f ? 20 : 0);

    protected override void OnUpdate()
    {
        if (Run.Scenes.Current.Name != GameScenes.Tool)
            ActiveDragPanel(GameplayManager.Instance.GameplayState == GameplayState.Playing);
    }

    private static void FitCells(int rows, int cols, float width, float margin)
    {
        const float trialSize = 10;
        var main = Camera.Main;
        main.OrthographicSize = trialSize;
        float unitsPerCell = MathF.Min(width / cols, Screen.Height / rows) / main.PixelsPerUnit();
        main.OrthographicSize = MathF.Max(margin * trialSize / unitsPerCell, 4.5f);
    }

    /// <summary>
    /// The water and the pier are painted and do not zoom, so the camera and the holders go to them: further up a taller
    /// screen, whose backdrop is larger, though the board keeps the size it has on a 9:16 one. A pier raised to make room
    /// for a banner takes the foot of the water with it.
    /// </summary>
    private void MatchBackground(Bounds gridBounds)
    {
        float rise = GameplayManager.Instance.PierRise;
        float scale = Backdrop.Scale;
        float seenHeight = (gridBounds.Size.Y + 2 * Sandbank.Reach) * float.CosPi(BoardSpace.Tilt / 180);
        cam.OrthographicSize = MathF.Max(cam.OrthographicSize, seenHeight / 2 * Screen.Height / (WaterHeight - rise));
        overlayCam.OrthographicSize = cam.OrthographicSize;
        cam.Position += offsetBoard - OnBoard(0, WaterCentre * scale + rise / 2);

        var places = HolderGenerator.Instance.places;
        for (int i = 0; i < places.Count; i++)
            places[i].Position = OnBoard((i - (places.Count - 1) / 2f) * HolderSpacing, PierLine * scale + rise);
    }

    // A level in play is framed again for the new screen; between levels the next start frames the board. The level
    // editor has no game board, and a game board that another scene left behind is framed by its own fitter, if by any.
    private void Refit()
    {
        if (GridGenerator.Instance is { } grid && grid.size == this && grid.Node.FindAll<HexSlot>().Count > 0)
            grid.InitCamera();
    }

    private Vector3 OnBoard(float rightOfCentre, float aboveBottom)
    {
        var ray = cam.ScreenRay(new Vector2(Screen.Width / 2 + rightOfCentre, aboveBottom));
        return ray.PointAt(-ray.Origin.Z / ray.Direction.Z);
    }
}
