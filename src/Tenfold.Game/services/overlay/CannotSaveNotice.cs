namespace Tenfold.Game.Services.Overlay;

/// <summary>
/// Tells the player, the first time in a run that the disk refuses their progress, that it cannot be saved and where the
/// game keeps it, and why when another copy of the game holds that folder. The data folder goes on trying meanwhile, and
/// logs why it failed.
/// </summary>
public sealed partial class CannotSaveNotice : Component
{
    /// <summary>Long enough to read the folder's path; a tap puts it away sooner.</summary>
    public const float ShownSeconds = 10;

    public const string Title = "Your progress cannot be saved";
    public const string Advice = "The game keeps trying meanwhile.\nCheck the disk that holds its folder:";

    /// <summary>For a folder deleted and made again under the game, which a second copy then took.</summary>
    public const string HeldElsewhereAdvice = "The game keeps trying meanwhile.\nAnother copy of the game holds its folder:";

    private const int MostFolderLines = 3;

    public required Button plate;
    public required Label advice;
    public required Label folder;

    private bool told;

    protected override void OnStart()
    {
        plate.Active = false;
        plate.Clicked += Hide;
    }

    protected override void OnUpdate()
    {
        if (told || !Run.Data.HasFailedToSave)
            return;

        told = true;
        advice.Text = Run.Data.IsHeldElsewhere ? HeldElsewhereAdvice : Advice;
        folder.Text = PathLines.Fit(Path.GetFullPath(Run.Data.Path), folder.WidthOf, folder.Size.X, MostFolderLines);
        int lines = folder.Text.Count(c => c == '\n') + 1;
        plate.Size = plate.Size with { Y = PlateHeight(lines) };
        plate.Alpha = 0;
        plate.Active = true;
        plate.FadeTo(1, 0.35f).RealTime();
        plate.FadeTo(0, 0.25f).Delayed(ShownSeconds).RealTime().OnComplete(() => plate.Active = false);
    }

    private void Hide()
    {
        plate.KillTweens(TweenKind.Look);
        plate.FadeTo(0, 0.25f).RealTime().OnComplete(() => plate.Active = false);
    }
}
