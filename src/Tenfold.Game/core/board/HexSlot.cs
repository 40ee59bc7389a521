/*
 * Holds the state of one cell and the operations that change it. hexStack lists the pieces bottom
 * first, while their nodes hang under content; methods that add or remove pieces change the list
 * and then call FitToStack, so that collider and shadow match. SetHexStack takes over a dropped
 * stack, starts a merge or a board check unless a chain is running, has the holder regenerate and
 * saves. SetAds and SetScore close a slot through Lock, Unlock opens it again, and ResetDefault
 * returns it to an empty, open state.
 */
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Platform.Haptics;

namespace Tenfold.Game.Core.Board;

/// <summary>One cell of the board, with the pieces that stand on it.</summary>
public sealed partial class HexSlot : Component
{
    public required MeshRenderer m_renderer;

    /// <summary>The parent of the pieces. A swap exchanges it with another slot's.</summary>
    public required Node content;
    public required Node scoreObj;
    public required Label scoreUnlock;
    public required Node adsObj;
    public required Label freeText;

    /// <summary>Bottom first.</summary>
    public List<Hex> hexStack = [];
    public Element element;
    public List<HexSlot> neighbors = [];
    public bool isAnimRemove;
    public bool isHide;
    public bool isAds;
    public bool isLock;

    private HexSlot() => element = new Element { hexSlot = this };

    public bool IsEmpty => hexStack.Count == 0;

    public bool IsFree => IsEmpty && !isLock;

    private static GameplayManager Game => GameplayManager.Instance;

    public Hex? GetTopHex() => hexStack.LastOrDefault();

    public Hex? GetBottomHex() => hexStack.FirstOrDefault();

    /// <summary>The run of one colour at the top, top first.</summary>
    public List<Hex>? GetListTopHex() => IsEmpty ? null : GetAllHexSameColorFirst(out _);

    /// <summary>The run at the top, top first, and the position of its lowest piece.</summary>
    public List<Hex> GetAllHexSameColorFirst(out int index)
    {
        // For red, blue, green, green from the bottom, the last other colour is at 1, so index is
        // 2. With one colour, or no pieces, nothing is found and -1 + 1 gives 0. The slice is a
        // new list, so reversing it leaves hexStack alone.
        index = hexStack.FindLastIndex(hex => hex.eHexColor != hexStack[^1].eHexColor) + 1;
        var run = hexStack[index..];
        run.Reverse();
        return run;
    }

    public List<EHexColor> GetAllEHexColor() => hexStack.ConvertAll(hex => hex.eHexColor);

    /// <summary>The number of runs: a colour counts again each time it comes back.</summary>
    public int GetNumberColor() => hexStack.Where((hex, i) => i == 0 || hex.eHexColor != hexStack[i - 1].eHexColor).Count();

    public float GetCurrentOffsetY() => TopPosition.Y;

    public float GetCurrentOffsetX() => TopPosition.X;

    /// <summary>
    /// The list pattern needs at least one free neighbour; without one, Rng.Pick is not called and
    /// the result is null.
    /// </summary>
    public Node? GetRandomNeighborEmpty() => neighbors.FindAll(slot => slot.IsFree) is [_, ..] free ? Rng.Pick(free).Node : null;

    public void CalculateColorPool(HexSlot? hexSlot, EHexPos eHexPos) =>
        Game.neighborsTable.AddRange(ColorRanking.Runs(GetAllEHexColor(), hexSlot, eHexPos));

    public void GenerateHex(List<EHexColor> listHex)
    {
        foreach (var color in listHex)
            hexStack.Add(Hex.Spawn(color, content, hexStack.Count));
        FitToStack();
    }

    /// <summary>Takes a dropped stack, and sets off the rest of the turn.</summary>
    public void SetHexStack(HexStack stack)
    {
        TutorialController.Instance.IncreaseNumTutGameplay();
        VibrateManager.Instance.Vibrate(HapticType.MediumImpact);
        foreach (var hex in stack.hexs)
        {
            hex.Node.SetParent(content, keepWorldPlacement: false);
            hexStack.Add(hex);
            // Add comes first because TopPosition is worked out from Count: the first piece on an
            // empty slot gets position 0.
            hex.Node.LocalPosition = TopPosition;
        }

        // The pieces hang under content by now, so the stack can go back to the pool without them.
        stack.ResetAll();
        NodePool.Despawn(stack);
        FitToStack();
        ShowRipple();

        Game.CheckUnsort();
        // A running chain finds the new pieces at its own next board check.
        if (!Game.isBusy && !CheckNeighborsAndMerge())
            Game.CheckBoard();
        HolderGenerator.Instance.Regenerate();
        PlayerData.Instance.SaveCurrent();
    }

    public void RemoveHex(Hex hex) => RemoveHex([hex]);

    /// <summary>Takes pieces off the list and leaves them where they are.</summary>
    public void RemoveHex(List<Hex> hexs)
    {
        // Pieces go from wherever they stand in the stack, and ones not in it are ignored.
        hexStack.RemoveAll(hexs.Contains);
        FitToStack();
    }

    /// <summary>
    /// Empties the list only; Clear also takes the children off content.
    /// </summary>
    public void ClearData()
    {
        hexStack.Clear();
        FitToStack();
    }

    public void Clear()
    {
        GameUtils.Instance.ClearChildren(content);
        ClearData();
    }

    public void SetAds()
    {
        Lock();
        isAds = true;
        adsObj.Active = freeText.Active = true;
    }

    public void SetScore(int score)
    {
        Lock();
        scoreUnlock.Text = score.ToString();
        scoreObj.Active = scoreUnlock.Active = true;
    }

    public void Lock()
    {
        isLock = true;
        ChangeMaterialLock();
    }

    public void Unlock()
    {
        isAds = isLock = false;
        freeText.Active = scoreUnlock.Active = false;
        adsObj.Get<AnimSlot>()!.PlayAnimBreak();
        scoreObj.Get<AnimSlot>()!.PlayAnimBreak();
        UnSelect();
        PlayerData.Instance.SaveCurrent();
    }

    public void SetHide()
    {
        isHide = true;
        Node.Active = false;
    }

    public void Select() => ChangeMaterialHighlight();

    public void UnSelect() => ChangeMaterial(EHexColor.Shadow);

    public void ChangeMaterial(EHexColor color) => Show(HexManager.Instance.GetMaterial(color), isTarget: false);

    public void ChangeMaterialHighlight() => Show(HexManager.Instance.GetMaterialHighlight(), isTarget: true);

    public void ChangeMaterialLock() => Show(HexManager.Instance.GetMaterialLock(), isTarget: false);

    public void ResetDefault()
    {
        UnSelect();
        ClearData();
        // A new Element, so whatever still holds the old one keeps its index, row and column
        // unchanged.
        element = new Element { hexSlot = this };
        neighbors.Clear();
        isAnimRemove = isHide = isAds = isLock = false;
        scoreObj.Active = adsObj.Active = false;
        Node.Position = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        Seat(content);
    }

    /// <summary>
    /// An empty slot gives the same place as one with a single piece, since the index is held at 0
    /// or above.
    /// </summary>
    private Vector3 TopPosition => BoardSpace.PiecePosition(Math.Max(hexStack.Count - 1, 0));
}
