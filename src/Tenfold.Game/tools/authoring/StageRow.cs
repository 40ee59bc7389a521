using System.Globalization;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>A stage in the editor: the score from which its colours join the deals, and the colours, which open their panel.</summary>
public sealed class StageRow : Row
{
    public const float Height = 84;

    private readonly Row chips = new() { Spacing = 4, Place = At.Fill(16, 8, 16, 12), ShrinksToFit = true };

    public StageRow(int stage)
    {
        Name = $"Stage {stage}";
        (Spacing, Size) = (12, new Vector2(420, Height));
        Score = new TextField("score") { Size = new Vector2(130, Height) };
        Colours = new SoftButton
        {
            Size = new Vector2(190, Height),
            Shows = [new Image("kit/field") { Place = At.Fill(), SlicesFollowHeight = true }, chips, Empty],
        };
        Children = [new BodyText(stage.ToString(CultureInfo.InvariantCulture), TextSize.Body) { Size = new Vector2(50, Height) }, Score, Colours];
    }

    public TextField Score { get; }

    public SoftButton Colours { get; }

    /// <summary>The stage's colours, in the order they were given.</summary>
    public List<EHexColor> Chosen { get; } = [];

    private Label Empty { get; } = new("colours") { Place = At.Fill(), Style = Lettering.Body, FontSize = 30, Alpha = 0.45f };

    public void Show()
    {
        foreach (var chip in chips.Children.ToList())
            chip.DestroyNow();
        foreach (var colour in Chosen)
            chips.AddChild(new ColourSwatch(colour, 56));
        Empty.Active = Chosen.Count == 0;
    }
}
