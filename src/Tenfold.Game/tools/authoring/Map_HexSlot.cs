using System.Globalization;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>One slot of the board being authored: whether it is part of the board, how it is locked and what stands on it.</summary>
public sealed partial class Map_HexSlot : Component
{
    /// <summary>What a slot that is part of the board is written as; the game takes any number but -1 for a slot.</summary>
    public const int PlainCell = 1;

    public required MeshRenderer m_renderer;

    /// <summary>The number on a score lock's badge.</summary>
    public required Label tmpText;

    /// <summary>The parent of the pieces.</summary>
    public required Node content;

    /// <summary>Bottom first.</summary>
    public List<Hex> hexStack = [];
    public bool isHide;
    public bool isAds;
    public bool isLock;

    /// <summary>The position in the grid, which is the slot's index in a document.</summary>
    public int index;

    private int lockScore;

    public bool IsEmpty => hexStack.Count == 0;

    public int LockScore => lockScore;

    public Map_HexSlot? curHexSlot
    {
        get => Map_ToolManager.Instance.curHexSlot;
        set => Map_ToolManager.Instance.curHexSlot = value;
    }

    public void SetHide()
    {
        isAds = isLock = false;
        ShowBadges();
        isHide = true;
        ChangeMaterialHide();
        RemoveAll();
    }

    /// <summary>Back on the board, plain and empty.</summary>
    public void SetShown()
    {
        isHide = false;
        ChangeMaterial(EHexColor.Shadow);
    }

    /// <summary>Toggles the ad lock. A score lock never stays beside it.</summary>
    public void SetAds()
    {
        isLock = false;
        isAds = !isAds;
        ShowBadges();
    }

    public void SetScore(int score)
    {
        ResetHex();
        (isLock, lockScore) = (true, score);
        tmpText.Text = score.ToString(CultureInfo.InvariantCulture);
        ShowBadges();
    }

    public void GenerateHex(List<EHexColor> colors)
    {
        foreach (var color in colors)
            hexStack.Add(Hex.Spawn(color, content, hexStack.Count));
        FitToStack();
    }

    public List<EHexColor> GetAllEHexColor() => hexStack.ConvertAll(hex => hex.eHexColor);

    public void RemoveAll()
    {
        hexStack.ForEach(hex => hex.Recycle());
        hexStack.Clear();
        FitToStack();
    }

    public void ResetHex()
    {
        isHide = isAds = isLock = false;
        ShowBadges();
        RemoveAll();
        ChangeMaterial(EHexColor.Shadow);
    }

    public void Select() => ChangeMaterialHighlight();

    public void UnSelect() => ChangeMaterial(EHexColor.Shadow);

    public void ChangeMaterial(EHexColor color) => Show(HexManager.Instance.GetMaterial(color), isTarget: false);

    public void ChangeMaterialHighlight() => Show(HexManager.Instance.GetMaterialHighlight(), isTarget: true);

    public void ChangeMaterialHide() => Show(Map_ToolManager.Instance.hideMaterial, isTarget: false);

    public float GetCurrentOffsetX() => BoardSpace.PiecePosition(hexStack.Count - 1).X;

    public float GetCurrentOffsetY() => BoardSpace.PiecePosition(hexStack.Count).Y;
}
