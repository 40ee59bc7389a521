using System.Globalization;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Tools.Authoring;

public sealed partial class Map_HexSlot
{
    private const float Radius = BoardSpace.CellWidth / 2;

    public required Collider Body { private get; init; }

    public required Node AdsBadge { private get; init; }

    public required Node ScoreBadge { private get; init; }

    public required Node TargetRing { private get; init; }

    /// <summary>A slot as the game shows it, with the game's badges; it stays hittable while hidden, so that it can come back.</summary>
    public static Map_HexSlot Create(int index)
    {
        var floor = BoardMeshes.Slot();
        floor.Material = HexManager.Instance.GetMaterial(EHexColor.Shadow);
        var ads = AnimSlot.AdBadge(out var free);
        free.Text = "Ads";
        var score = AnimSlot.ScoreBadge(out var number);
        var ring = HexSlot.OnSand(new Image { Sprite = "board/target", Place = At.Centre(300, 270) });
        var content = new Node("Content");
        var root = new Node(index.ToString(CultureInfo.InvariantCulture))
        {
            LocalRotation = BoardSpace.Standing,
            Children = [floor, new Node("Ground") { Children = [ring, ads.Node, score.Node] }, content],
        };
        return root.Attach(new Map_HexSlot
        {
            index = index,
            m_renderer = floor,
            tmpText = number,
            content = content,
            Body = root.Attach(BoardSpace.Column(Radius, 0)),
            AdsBadge = ads.Node,
            ScoreBadge = score.Node,
            TargetRing = ring,
        });
    }

    private void ShowBadges()
    {
        AdsBadge.Active = isAds;
        ScoreBadge.Active = isLock;
    }

    private void Show(Material look, bool isTarget)
    {
        m_renderer.Material = look;
        TargetRing.Active = isTarget;
    }

    /// <summary>A click on the top of a tall stack must reach its slot, not the one behind it.</summary>
    private void FitToStack() => Body.Reshape(BoardSpace.Column(Radius, hexStack.Count));
}
