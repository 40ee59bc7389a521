/*
 * Runs the builder inside the whole game: bricks are placed by holding a button, areas fill up,
 * gifts are paid and progress is saved. The Start helper quits the session, writes a player record
 * and a builder record, and starts again; a test then holds, waits or taps and reads the result
 * from Root, Area, State, the files or the log. The session, the file system and the log live as
 * long as the test, so calling game.Start alone replays a restart on whatever the last run saved.
 * Waits are in game seconds and are part of what is tested.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Screens.Actions;
using Tenfold.Game.Screens.Popups;
using Tenfold.Game.Screens.Rewards;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Meta.Builder;

/// <summary>The builder in the whole game. Puffin Point, area 1, has pieces of 10, 28, 80, 16, 16, 20 and 20 bricks.</summary>
public sealed class BuilderTests : IDisposable
{
    private const string File = "data/BuilderPlayerData.json";
    private const string HoldButton = "BuilderUI.onImageHoldScript";
    /// <summary>
    /// Written as an area's bricks it means a finished area, because loading brings a number beyond
    /// the area's total down to that total.
    /// </summary>
    private const int All = 99999;

    private readonly MemoryFileSystem files = new();
    private readonly List<string> log = [];
    private readonly Session game;

    /// <summary>
    /// The session is only built here. It is started by each test, after the files are in place.
    /// </summary>
    public BuilderTests() => game = new Session(new SessionOptions { Files = files, Log = (_, text) => log.Add(text) });

    private static BuilderRoot Root => BuilderRoot.Instance;

    /// <summary>
    /// Follows the current stage, so after an area is finished the same expression yields the next
    /// one.
    /// </summary>
    private static BuilderStage Area => Root.stages[Root.CurrentStage];

    private static GameState State => GameManager.Instance.GameState;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first piece takes 15 bricks before the second gets any, so 25 placed bricks show as 15
    /// and 10 with two pieces visible. With nothing placed the first piece is visible already.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0 }, 1)]
    [InlineData(10, new[] { 10, 0, 0 }, 1)]
    [InlineData(25, new[] { 15, 10, 0 }, 2)]
    public void PiecesShareTheAreasBricksInOrderAndUntouchedOnesStayHidden(int placed, int[] shown, int visible)
    {
        Start(stock: 5, [placed]);

        Assert.Equal(shown, Area.items[..3].Select(item => item.current));
        Assert.Equal(visible, Area.items.Count(item => item.Node.Active));
    }

    [Fact]
    public void HoldingPlacesBricksAtOnceWhileThePiecesCatchUpAndASaveFollows()
    {
        Start(stock: 100, [0]);
        int finishes = 0;
        Area.items[0].bindFinish.Subscribe(_ => finishes++);

        game.Hold(HoldButton, 0.5);
        // The 31 bricks are booked and taken from the stock of 100 while the hold lasts, but the
        // display is still at 0.
        Assert.Equal((31, 69, 0), (Area.Current, Root.CurrentStock(), Area.CurrentDisplay));

        game.Wait(1.2);
        // The pieces have caught up: 31 less the first piece's 15 leaves 16 in the second, and the
        // first has reported its finish once.
        Assert.Equal((31, 16, 1), (Area.CurrentDisplay, Area.items[1].current, finishes));
        // Start wrote 0 for area 0, which comes before the current area; by this save the game has
        // brought it to its 45 bricks.
        Assert.StartsWith("""{"stages":[45,31,0,""", files[File]);
    }

    [Fact]
    public void ALongHoldIsSavedFourTimesASecondSoThatAKillLosesNoMore()
    {
        Start(stock: 150, [0]);
        // A save may lag by one interval, and two frames are allowed on top for the step that
        // notices it and the one that writes it.
        const double Seconds = 2, Every = 0.25, MostBehind = Every + 2 * Session.FrameSeconds;
        var placed = new List<(double At, int Bricks)>();
        int mostUnsaved = 0;
        // Runs on each step of the hold. It compares the file with the brick count of at least
        // MostBehind seconds ago; LastOrDefault gives 0 while no sample is that old, so the first
        // moments cannot count as unsaved.
        void Sample()
        {
            placed.Add((game.Elapsed, Area.Current));
            int saved = JsonNode.Parse(files[File]!)!["stages"]![Root.CurrentStage]!.GetValue<int>();
            int due = placed.LastOrDefault(sample => sample.At <= game.Elapsed - MostBehind).Bricks;
            mostUnsaved = Math.Max(mostUnsaved, due - saved);
        }

        game.Stepped += Sample;
        game.Hold(HoldButton, Seconds);
        game.Stepped -= Sample;

        // Guards the next check, which a hold that placed nothing would pass.
        Assert.True(placed[^1].Bricks > 100, $"The hold placed only {placed[^1].Bricks} bricks.");
        Assert.Equal(0, mostUnsaved);
        // Two seconds at four saves a second make 8, give or take one.
        Assert.InRange(log.Count(line => line == "SaveBuilderPlayerData"), Seconds / Every - 1, Seconds / Every + 1);
    }

    /// <summary>
    /// Nearly four times the bricks must still fit the same window: some are left after 2 seconds
    /// and none after 4, so the pace has to grow with the stock.
    /// </summary>
    [Theory]
    [InlineData(150)]
    [InlineData(550)]
    public void ALevelsBricksGoInTwoToFourSecondsAndThenTheGameGoesHome(int bricks)
    {
        Start(bricks, [All, All, All, 0]);

        game.Hold(HoldButton, 4);
        Assert.Equal(0, Root.CurrentStock());
        Assert.True(game.WaitUntil(() => State == GameState.Home, 1.5));

        Start(bricks, [All, All, All, 0]);
        game.Hold(HoldButton, 2);
        Assert.NotEqual(0, Root.CurrentStock());
    }

    [Fact]
    public void BricksKeepFlyingForTheLongestHoldWithoutTheirPoolReachingItsLimit()
    {
        Start(stock: 20000, [All, All, All, All, All, 0]);
        var bricks = Assert.IsType<ActionScriptSpawner>(Assert.Single(Root.onBuilds));

        game.Hold(HoldButton, 8);

        Assert.NotEqual(0, Root.CurrentStock());
        // The lower bound shows that bricks really flew, the upper one that the pool keeps well
        // clear of its limit even after 8 seconds.
        Assert.InRange(bricks.pool.Count, 10, bricks.maxQuantity * 0.6);
        Assert.Contains(game.Run.Scenes.Current.FindAll<ActionScriptDoTweenJump>(), brick => brick.Node.Active);
    }

    [Fact]
    public void BricksPlacedJustBeforeQuittingAreKept()
    {
        Start(stock: 100, [0]);
        // The hold is shorter than the quarter second between saves, so the restart has to keep
        // bricks that no periodic save need have written.
        game.Hold(HoldButton, 0.2);

        game.Start();
        game.Settle();

        Assert.Equal((13, 87), (Area.Current, Root.CurrentStock()));
    }

    /// <summary>
    /// The area needs 270 bricks and 265 are placed, so 5 finish it. A stock of 5 is then empty and
    /// the game goes home; a stock of 9 leaves 4, and building goes on.
    /// </summary>
    [Theory]
    [InlineData(5, GameState.Home)]
    [InlineData(9, GameState.Build)]
    public void FinishingAnAreaGivesItsGiftBeforeAnythingElseHappens(int stock, GameState after)
    {
        Start(stock, [265]);
        int coins = PlayerData.Instance.savePlayerData.coins;

        game.Hold(HoldButton, 0.5);
        // Even after 12 seconds the finished area must still be current, because only taking the
        // gift moves the game on.
        game.Wait(12);
        Assert.Equal((GameState.Build, 1, stock - 5), (State, Root.CurrentStage, Root.CurrentStock()));

        TakeGift();
        Assert.Equal((after, 2, coins + 50), (State, Root.CurrentStage, PlayerData.Instance.savePlayerData.coins));
        Assert.True(Area.items[0].Node.Active);
        Assert.Equal(Vector3.One, Root.stages[1].Node[0].LocalScale);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    public void AGiftThatQuittingCutShortIsOfferedAtTheNextStartAndOnlyThen(int stock)
    {
        Start(stock, [265]);
        int coins = PlayerData.Instance.savePlayerData.coins;
        game.Hold(HoldButton, 0.5);
        // Long enough for the area to be finished, but the gift has not been taken when the game
        // restarts.
        game.Wait(2);

        game.Start();
        game.Settle();
        Assert.Equal(stock == 5 ? GameState.Home : GameState.Build, State);
        TakeGift();
        Assert.Equal((coins + 50, 2), (PlayerData.Instance.savePlayerData.coins, Root.CurrentStage));

        game.Start();
        game.Settle();
        Assert.DoesNotContain(game.Popups, popup => popup is PopupRecieveGift);
        Assert.Equal(coins + 50, PlayerData.Instance.savePlayerData.coins);
        // Once the gift is taken the field is left out of the file, which is what stops a further
        // offer.
        Assert.DoesNotContain("giftsDue", files[File]);
    }

    [Fact]
    public void FinishingTheLastAreaLeadsHomeForGood()
    {
        // The eight numbers fill areas 1 to 8. The last lacks 10 bricks, so 40 of the 50 remain.
        Start(stock: 50, [All, All, All, All, All, All, All, 22990]);

        game.Hold(HoldButton, 1);
        game.Wait(8);
        TakeGift();
        // The first unfinished index is 9, one past the last area, while the current stage stays
        // at 8 after a restart.
        Assert.Equal((GameState.Home, true, 9), (State, Root.IsOutOfStage(), Root.GetFirstUnfinished()));

        game.Start();
        game.Settle();
        Assert.Equal((GameState.Home, 8, 40), (State, Root.CurrentStage, Root.CurrentStock()));
    }

    [Fact]
    public void BricksWonDuringALevelMakeTheButtonUsableEvenWhenTheDiskIsFull()
    {
        Start(stock: 0, [0]);
        // With the builder inactive the stock is added unseen, and the button's state must be
        // right once it is active again. Writes to the builder's file fail meanwhile, which may
        // cost a log line but not the bricks.
        Root.Node.Active = false;
        files.Fails = path => path.Contains("Builder");

        Root.AddStock(0, 20);
        game.Step();
        Root.Node.Active = true;
        game.Step(2);

        Assert.Equal((20, true), (Root.CurrentStock(), Root.fillable.Value));
        Assert.Contains(log, line => line.Contains("BuilderPlayerData.json"));
    }

    /// <summary>
    /// Level 3 is the last that gets the hand. It must stay away 2.8 seconds after the hold and be
    /// back by 3.2.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheHandGuidesNewPlayersAndComesBackWhenTheyIdle(int level, bool isShown)
    {
        Start(stock: 100, [0], level);
        var hand = Root.builderUi!.tutAnim;
        Assert.Equal(isShown, hand.Active);

        game.Hold(HoldButton, 0.1);
        game.Wait(2.8);
        Assert.False(hand.Active);
        game.Wait(0.4);
        Assert.Equal(isShown, hand.Active);
    }

    [Fact]
    public void HomeSwipesToLockedAreasWhichTakeNoBricks()
    {
        Start(stock: 0, [0]);

        game.Drag(new Vector2(700, 900), new Vector2(300, 900));
        game.Expect("Herring Haven");
        Root.BuilderAddStock((0, 10));
        Root.TryToBuild(true);
        game.Step(2);

        // The stock does rise to 10, but in a locked area the button stays unusable and even a
        // direct attempt to build places nothing.
        Assert.Equal((0, 10, false), (Area.Current, Root.CurrentStock(), Root.fillable.Value));
    }

    /// <summary>
    /// Both rows wait the same 1.3 seconds and differ only in whether the popup is then tapped.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1.3)]
    public void TheCompletePopupMovesOnExactlyOnceAndItsAnimationCanBeSkipped(double? tapAt)
    {
        Start(stock: 5, [All, 1]);
        // Area 1 is finished, so the game opened on area 2. Going back to 1 gives the popup a
        // finished area to leave.
        Root.SetTo(1);
        var popup = game.Run.Scenes.Current.Find<PopupComplete>(includeInactive: true)!;

        popup.Show(isFadeMask: true, isSetPause: false);
        game.Wait(tapAt ?? 1.3);
        if (tapAt is not null)
            game.Tap(popup.tapBtn);
        game.Wait(1.1);
        Assert.Equal(Vector3.Zero, Area.items[^1].Node.LocalScale);

        game.Tap("BuilderUI.skipBtn");
        Assert.All(Area.items, item => Assert.Equal(Vector3.One, item.Node.LocalScale));
        game.Wait(6);
        // One past the area shown. A popup that moved on twice, by tap and by timer, would land on
        // 3.
        Assert.Equal(2, Root.CurrentStage);
    }

    [Fact]
    public void RentedEffectsTakePresetsInTurnAndShareACoolDown()
    {
        Start(stock: 5, [0]);
        var presets = Root.Node.Attach(new RentScript { presetOffset = true, presetOffsets = [default, Vector3.UnitX, Vector3.UnitY] });
        RentScript Cooled() => Root.Node.Attach(new RentScript { keyIndex = 1, coolDown = new IntFloat(3, 0.2f) });

        new ActionScript[] { presets, presets, presets, Cooled(), Cooled() }.StartAll();
        game.Step(2);

        // Five starts give four effects. The shared script begins with its second preset and wraps
        // round to the first, hence X, Y and the default; of the two scripts with the same key the
        // second falls within the cool-down and adds nothing.
        Assert.Equal([Vector3.UnitX, Vector3.UnitY, default, default], Root.EffectPool.Node.Children.Select(effect => effect.Position));
    }

    /// <summary>
    /// A bad entry in stages costs that entry, a bad list costs the whole list, and either way the
    /// stock of 5 survives. Damage to the stocks brings the stock to 0 and leaves the stages alone.
    /// </summary>
    [Theory]
    [InlineData("""{"stages":[0,"x",4],"stocks":{"keys":[0],"items":[5]}}""", new[] { 0, 4 }, 5)]
    [InlineData("""{"stages":"x","stocks":{"keys":[0],"items":[5]}}""", new[] { 0, 0 }, 5)]
    [InlineData("""{"stages":[0,10],"stocks":{"keys":[0],"items":[null]}}""", new[] { 10, 0 }, 0)]
    [InlineData("""{"stages":[0,10],"stocks":"x"}""", new[] { 10, 0 }, 0)]
    [InlineData("""{"stages":[0,10],"stocks":null}""", new[] { 10, 0 }, 0)]
    [InlineData("""{"stages":[0,10],"stocks":{"keys":null,"items":[5]}}""", new[] { 10, 0 }, 0)]
    public void ADamagedFieldOfTheRecordCostsThatFieldAloneAndTheRecordIsKept(string record, int[] placedFromAreaOne, int stock)
    {
        files["data/prefs.json"] = """{"Save_Player_Data": "{\"currentLevel\":2}"}""";
        files[File] = record;
        game.Start();
        game.Settle();

        Assert.Equal(placedFromAreaOne, Root.BuilderPlayerData.stages[1..3]);
        Assert.Equal(stock, Root.CurrentStock());
        Assert.Single(log, line => line.StartsWith("The builder's record's ", StringComparison.Ordinal));
        // The file as it was before the repair is kept whole beside the record.
        Assert.Contains(files.Paths, path => path.Contains(".damaged-") && files[path] == record);
    }

    /// <summary>
    /// Writes the placed bricks from area 1 on, with a 0 for area 0 before them: a stock of 5 and
    /// [265] give stages 0, 265. Quitting comes first because a running game saves on its way out
    /// and would overwrite the new files. The player record is JSON held in a JSON string, hence
    /// the escaped quotes.
    /// </summary>
    private void Start(int stock, int[] placedFromAreaOne, int level = 2)
    {
        game.Quit();
        files["data/prefs.json"] = $$"""{"Save_Player_Data": "{\"currentLevel\":{{level}}}"}""";
        files[File] = $$$"""{"stages":[0,{{{string.Join(',', placedFromAreaOne)}}}],"stocks":{"keys":[0],"items":[{{{stock}}}]}}""";
        game.Start();
        game.Settle();
    }

    /// <summary>
    /// The gift popup has to be open already. The long wait lets the payment and the move to the
    /// next area finish, so that callers can check both at once.
    /// </summary>
    private void TakeGift()
    {
        game.Tap("PopupRecieveGift.tapBtn");
        game.Wait(10);
    }
}
