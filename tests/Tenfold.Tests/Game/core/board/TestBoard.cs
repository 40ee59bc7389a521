using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Core.Board;

/// <summary>
/// The real game, playing a board that is written as text. Rows are parted by "/", the bottom one first. A cell is its pieces'
/// initials from the bottom up (K is black), "_" when empty, "." without a slot, "#" when locked and "$" when it wants a video.
/// </summary>
public sealed class TestBoard : IDisposable
{
    private const string Initials = "RBGYPCWK";

    public TestBoard(string cells, string holders = "K W C", int seed = 1)
    {
        Player = Play.AtLevel(1, seed: seed);
        Lay(cells, holders);
    }

    public Session Player { get; }
    public GameplayManager Level => GameplayManager.Instance;
    public GridGenerator Grid => GridGenerator.Instance;
    public HolderGenerator Holders => HolderGenerator.Instance;
    public SaveMapData Saved => PlayerData.Instance.saveMapData;

    /// <summary>The pieces on every slot, in board order.</summary>
    public string Stacks => string.Join(' ', Level.hexSlots.Select(slot => Spell(slot.GetAllEHexColor())));

    public HexSlot this[int cell] => Level.hexSlots.Single(slot => slot.element.index == cell);

    public static List<EHexColor> Colors(string initials) =>
        [.. initials.Where(Initials.Contains).Select(initial => (EHexColor)(Initials.IndexOf(initial) + 1))];

    public static string Spell(IEnumerable<EHexColor> colors) =>
        string.Concat(colors.Select(color => Initials[(int)color - 1]).DefaultIfEmpty('_'));

    public static Vector2 PointOf(Node node) => Camera.Main.WorldToScreen(node.Position).XY();

    /// <summary>Starts the board as a saved one is resumed, but leaves it unchecked.</summary>
    public void Lay(string cells, string holders = "K W C")
    {
        string[] all = cells.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries);
        int rows = cells.Split('/').Length;
        IEnumerable<int> Marked(string mark) => all.Index().Where(cell => cell.Item == mark).Select(cell => cell.Index);

        PlayerData.Instance.ResetCurrent(isWin: true);
        Saved.saveHolder.holders = [.. holders.Split(' ').Select(Colors)];
        Saved.numTutGameplay = 3;
        PlayerData.Instance.SaveMapData(new MapData
        {
            level = 1,
            totalScore = 9999,
            row = rows,
            col = all.Length / rows,
            stageColor = [new StageColor { colors = Colors("RBG") }],
            slots = [.. all.Select(cell => cell == "." ? MapData.NoSlot : 0)],
            slotAds = [.. Marked("$")],
            slotLock = [.. Marked("#").Select(index => new LockSlot { index = index, score = 10 })],
            availableSlot = [.. all.Select((cell, index) => new AvailableSlot { index = index, eHexColors = Colors(cell) })],
        });
        Level.Init(isReplay: false);
        Player.Step();
    }

    /// <summary>Picks a holder's stack up and holds it over a cell.</summary>
    public void Carry(int holder, int cell)
    {
        Player.Send(new InputEvent.Press(PointOf(Holders.places[holder])));
        CarryOn(cell);
    }

    public void CarryOn(int cell) => Player.Send(new InputEvent.Move(PointOf(this[cell].Node)));

    public void Release() => Player.Send(new InputEvent.Release(Player.Run.Mouse.Position));

    public void Drop(int holder, int cell)
    {
        Carry(holder, cell);
        Release();
    }

    public void Rest()
    {
        Assert.True(Player.WaitUntil(() => Level.IsBoardAtRest && !Holders.isMoving, 60), "The board never came to rest.");
        Player.Wait(0.5);
    }

    public void Dispose() => Player.Dispose();
}
