/*
 * Fills the holder places, from a save, with the fixed tutorial deal or at random. Init picks the
 * way for a level, and Regenerate deals again once the places are empty. A random deal takes its
 * colour count and rates from the step at currentStageDifficulty, which the moves shift in place,
 * and StackRecipe turns them into colours. The places own the stacks: Stacks and the lookups
 * search them afresh on each call, so there is no separate list to keep in step.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Core.Dealing;

/// <summary>Deals the stacks that the player drags onto the board, one for each holder place.</summary>
public sealed partial class HolderGenerator : SingletonBase<HolderGenerator>
{
    /// <summary>
    /// Levels 1 to 5 open with the tutorial deal; their later deals are random.
    /// </summary>
    private const int FirstLevelWithoutTutorialDeal = 6;

    public required List<Node> places;
    public CurrentStageDifficulty currentStageDifficulty = CurrentStageDifficulty.First();
    public SerializedVector3 curNumRate = new();

    public HexPoolSO HexPoolSO => HexManager.Instance.hexPoolSOAndroid;

    /// <summary>The stacks that wait, in place order.</summary>
    public List<HexStack> Stacks => [.. places.Select(StackIn).OfType<HexStack>()];

    public static HexStack? StackIn(Node place) => place.Find<HexStack>();

    /// <summary>The player holds one of the stacks, to drop it.</summary>
    public bool IsStackHeld => places.Exists(static place => StackIn(place) is { canDrag: true });

    public void Init(bool isOld)
    {
        ShowTrays(true);
        currentStageDifficulty = isOld ? PlayerData.Instance.saveMapData.currentStageDifficulty : CurrentStageDifficulty.First();
        // Must precede any deal, since the table is indexed by stageID - 1 and id - 1.
        HexPoolSO.Confine(currentStageDifficulty);
        if (isOld)
            GenerateStackHexaOld();
        else if (PlayerData.Instance.currentLevel < FirstLevelWithoutTutorialDeal)
            GenerateStackHexaForceTut();
        else
            GenerateStackHexa(false);
    }

    public void GenerateStackHexa(bool isRegenerate)
    {
        var eligible = GetListColor();
        // Set before the places are filled, because RandomData rolls against curNumRate through
        // RandomRateCustom.
        curNumRate = HexPoolSO.GetDataStageRate().numRate;
        var dealt = places.ConvertAll(place => Put(place, RandomData(eligible)));
        if (isRegenerate)
            SlideIn(dealt);
        PlayerData.Instance.SaveCurrent();
    }

    /// <summary>
    /// Pairs places and saved lists by index. An empty list marks an empty place, just as
    /// GetDataToSave writes it, and Zip stops at the shorter side.
    /// </summary>
    public void GenerateStackHexaOld()
    {
        foreach (var (place, colors) in places.Zip(PlayerData.Instance.saveMapData.saveHolder.holders))
        {
            if (colors.Count > 0)
                Put(place, colors);
        }
    }

    /// <summary>Ten pieces of one colour, so that the first three moves teach the whole game.</summary>
    public void GenerateStackHexaForceTut()
    {
        var color = Rng.Pick(PlayerData.Instance.GetListStageColor());
        foreach (var (place, height) in places.Zip([3, 4, 3]))
            Put(place, [.. Enumerable.Repeat(color, height)]);
        PlayerData.Instance.SaveCurrent();
    }

    /// <summary>Deals anew once every place is empty.</summary>
    public void Regenerate()
    {
        // A carried stack still counts, since dragging moves its node without changing its parent.
        if (Stacks.Count > 0)
            return;

        // Both calls come before the deal, which reads the colour ranking from GameplayManager.
        GameplayManager.Instance.FindNeighborsTableData();
        GameplayManager.Instance.UpdateStage();
        GenerateStackHexa(true);
    }

    public void ResetAll()
    {
        // The routine is stopped first, so that it does not go on to slide stacks already returned
        // to the pool.
        StopSliding();
        foreach (var stack in Stacks)
        {
            stack.hexs.ForEach(hex => hex.Recycle());
            stack.ResetAll();
            NodePool.Despawn(stack);
        }

        isMoveOut = false;
    }

    public List<EHexColor> GetListColor() => StackRecipe.Eligible(
        GameplayManager.Instance.colorProbabilities, PlayerData.Instance.GetListStageColor(), HexPoolSO.GetDataStageRate().numColor);

    /// <summary>
    /// The height counts only for one or two colours; a mix of three has runs of 2, 2 and 1 or 2,
    /// so 5 or 6 pieces.
    /// </summary>
    public List<EHexColor> RandomData(List<EHexColor> eligible) =>
        StackRecipe.Mix(eligible, RandomRateCustom(), CalculateRandomHexa.CalculateRandomValue());

    /// <summary>
    /// With rates of 50, 30 and 20, rolls 0 to 49 give one colour, 50 to 79 two and 80 to 99 three.
    /// </summary>
    public int RandomRateCustom() => StackRecipe.ColorCount(curNumRate, Rng.Range(0, 100));

    public List<List<EHexColor>> GetDataToSave() =>
        places.ConvertAll(place => StackIn(place)?.hexs.ConvertAll(hex => hex.eHexColor) ?? []);

    /// <summary>
    /// Gives the first match in place order, or null; an empty place has no top colour and cannot
    /// match.
    /// </summary>
    public Node? GetPlaceHasSameTopColor(EHexColor color) => places.Find(place => StackIn(place)?.GetTopHex()?.eHexColor == color);

    public Node? GetRandomExistsPlace() => Stacks is [_, ..] stacks ? Rng.Pick(stacks).Node.Parent : null;

    public List<int> GetRandomNumber(int x, int y, int cnt) => Helper.GetRandomListNumber(x, y, cnt);

    /// <summary>The percentages do not depend on the number of colours: a mix is capped when it is drawn.</summary>
    public void RecalculateRateCustom(int numColor)
    {
    }

    /// <summary>
    /// Rotation, scale and collider are set on each use, because a pooled stack may keep what its
    /// last use left.
    /// </summary>
    private static HexStack Put(Node place, List<EHexColor> colors)
    {
        var stack = NodePool.Spawn(GameDefine.HEX_STACK_PREFAB, HexStack.Create, place);
        stack.Node.LocalRotation = BoardSpace.Standing;
        stack.Node.LocalScale = Vector3.One;
        stack.hexCollider.Enabled = true;
        stack.GenerateHex(colors);
        return stack;
    }
}
