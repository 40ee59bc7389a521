using System.Globalization;
using System.Text;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>
/// The editor's work as the maker left it for the game: the form as typed, the board as drawn, the stages and the layers.
/// It is kept for the run, so that coming back to the editor finds the work as it was, saved or not.
/// </summary>
public sealed class EditorDraft
{
    private static readonly RunLocal<EditorDraft?> Left = new();

    /// <summary>Level, target, time limit, rows, columns, and the new board's rows and columns, as typed.</summary>
    public required string[] Form { get; init; }

    public required int Rows { get; init; }

    public required int Columns { get; init; }

    public required List<SlotDraft> Slots { get; init; }

    public required List<(string Score, List<EHexColor> Colours)> Stages { get; init; }

    public required List<(int Colour, string Count)> Layers { get; init; }

    /// <summary>The index of the chosen slot, or -1.</summary>
    public required int Chosen { get; init; }

    public required (string Text, bool IsProblem) Status { get; init; }

    /// <summary>What the work was when it was last saved or loaded, to tell whether there is anything unsaved.</summary>
    public required string Saved { get; init; }

    /// <summary>The draft that the editor left last in this run, if it was left.</summary>
    public static EditorDraft? Kept
    {
        get => Left.Value;
        set => Left.Value = value;
    }

    /// <summary>
    /// All of the draft that a document is written from, and nothing else: two drafts with the same one would save the same
    /// level, and a layer or a choice changes nothing of it.
    /// </summary>
    public string Work
    {
        get
        {
            var text = new StringBuilder();
            text.AppendJoin('|', Form.Take(5)).Append(CultureInfo.InvariantCulture, $"|{Rows}x{Columns}");
            foreach (var slot in Slots)
                text.Append(CultureInfo.InvariantCulture, $"|{slot.Index}:{slot.IsHidden}:{slot.IsAds}:{slot.LockScore}:").AppendJoin(',', slot.Pieces);
            foreach (var (score, colours) in Stages)
                text.Append($"|{score}:").AppendJoin(',', colours);
            return text.ToString();
        }
    }
}

/// <summary>One slot of a draft, with what it shows even where a document would not keep it: the pieces on a locked slot.</summary>
public sealed record SlotDraft(int Index, bool IsHidden, bool IsAds, int? LockScore, List<EHexColor> Pieces);
