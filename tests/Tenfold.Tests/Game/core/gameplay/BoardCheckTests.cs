/*
 * Plays small staged boards and checks what follows a placement: chains of merges, clears, locks,
 * colour stages, the saved state and the placement hint. Boards are written as text, with slots
 * parted by bars and the top piece of a stack at the right, and the holders' stacks are written
 * likewise. Drop(holder, slot) makes a move, Settle or Step lets it play out, and the result is
 * read from Level, Slots or Stored. These readings go to the session started last.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.Gameplay;

public sealed class BoardCheckTests
{
    [Fact]
    public void The_save_of_every_frame_of_a_chain_holds_each_piece_once_and_resumes_to_the_same_end()
    {
        using var game = Stage("BRR||GRRR|", holders: "RR|K|K");
        List<string> saves = [];
        game.Stepped += () =>
        {
            var saved = Stored.saveMapData;
            var stacks = saved.mapData.availableSlot.Select(slot => slot.eHexColors).Concat(saved.saveHolder.holders);
            // Board and holders together hold one B, one G, two K and 2 + 3 + 2 = 7 R. A piece in
            // flight must be saved in exactly one place, or this sorted text grows or shrinks.
            Assert.Equal("BGKKRRRRRRR", string.Concat(Spell(stacks).Where(char.IsLetter).Order()));
            if (Level.isBusy)
                saves.Add(Json(Stored));
        };

        game.Drop(0, 1);
        game.Settle();
        Assert.Equal("B|RRRRRRR|G|", Slots);

        // A save from a third of the way through the busy frames was taken in mid-chain. The move
        // count of 1 shows that resuming does not count the drop again.
        using var resumed = Start(saves[saves.Count / 3]);
        Assert.Equal("B|RRRRRRR|G|", Slots);
        Assert.Equal(1, Level.moveCount);
    }

    [Fact]
    public void Board_checks_and_closing_popups_do_not_disturb_a_running_chain()
    {
        // The chain runs once undisturbed and once with both calls made before each frame is
        // recorded. Equal lists mean the same board at the same frame, not merely the same end.
        Assert.Equal(Chain(() => { }), Chain(() =>
        {
            Level.CheckBoard();
            PopupManager.Instance.ResumePlay();
        }));

        static List<string> Chain(Action everyFrame)
        {
            using var game = Stage("BRR||GRRR|", holders: "RR|K|K");
            game.Drop(0, 1);
            List<string> frames = [];
            for (; Level.isBusy; game.Step())
            {
                everyFrame();
                frames.Add(Slots);
            }

            Assert.Equal("B|RRRRRRR|G|", frames[^1]);
            return frames;
        }
    }

    [Fact]
    public void A_clear_scores_the_pieces_under_it_too_and_opens_a_lock_when_the_bar_catches_up()
    {
        var record = Saved("BBRRRRRR|||", "GRRRR|K|K");
        record.saveMapData.mapData.slotLock = [new LockSlot { index = 2, score = 11 }, new LockSlot { index = 3, score = 12 }];
        using var game = Start(Json(record));

        game.Drop(0, 1);
        game.Await(() => Level.score > 0);
        // The ten reds gather on the G in slot 1 and score 10 + 1 = 11, though the G itself stays.
        // The lock at 11 is still shut at this moment, because it waits for the bar rather than
        // the score.
        Assert.Equal((11, 0, true), (Level.score, Level.countUnsort, Level.hexSlots[2].isLock));

        game.Settle();
        game.Expect("11/100");
        Assert.Equal([false, false, false, true], Level.hexSlots.Select(slot => slot.isLock));

        game.Restart();
        game.Expect("11/100");
        Assert.Equal("BB|G||", Slots);
        Assert.Equal([false, false, false, true], Level.hexSlots.Select(slot => slot.isLock));
    }

    [Fact]
    public void Colour_stages_join_in_order_up_to_the_first_that_the_score_has_not_reached()
    {
        var record = Saved("||", "K|K|K", score: 60);
        record.saveMapData.mapData.stageColor =
        [
            new StageColor { colors = [EHexColor.Red], stageScore = 99 },
            new StageColor { colors = [EHexColor.Blue], stageScore = 60 },
            new StageColor { colors = [EHexColor.Green], stageScore = 61 },
            new StageColor { colors = [EHexColor.Yellow], stageScore = 10 },
        ];
        using var game = Start(Json(record));

        // Red joins although 99 is not reached, as the first stage needs no score here. Blue joins
        // because 60 counts as reached at 60. Green at 61 ends the walk, so Yellow is left out
        // despite its low 10.
        Assert.Equal("RB", Spell([PlayerData.Instance.GetListStageColor()]));
    }

    [Fact]
    public void The_hint_leads_to_a_merge_and_ends_with_the_third_placement()
    {
        using var game = Stage("G|||||||R|", holders: "Y|G|P");
        var (from, to) = Level.GetTransformForTutGameplay();
        // Only holder 1 has a colour that is on the board, the green of slot 0, so the hint points
        // from it to slot 1.
        Assert.Same(HolderGenerator.Instance.places[1], from);
        Assert.Same(Level.hexSlots[1].Node, to);

        for (int holder = 0; holder < 3; holder++)
        {
            // Restarting before each drop shows that the hint survives a reload after zero, one
            // and two placements. The drops go to slots 2 to 4, so it need not be followed.
            game.Restart();
            Assert.True(DrawLineRenderer.Instance.hand.Active);
            game.Drop(holder, 2 + holder);
        }

        game.Settle();
        Assert.False(DrawLineRenderer.Instance.hand.Active);
    }

    [Fact]
    public void The_hint_hides_while_the_board_turns_and_then_leads_to_where_its_slot_has_come_to_rest()
    {
        using var game = Stage("G|||||||R|", holders: "Y|G|P");
        var guide = DrawLineRenderer.Instance;
        var slot = Level.hexSlots[1].Node;
        var centre = Camera.Main.WorldToScreen(GridGenerator.Instance.Node.Position).XY();
        Vector2 start = centre + new Vector2(150, 0), end = centre + 150 * new Vector2(MathF.Cos(1.1f), MathF.Sin(1.1f));

        game.Send(new InputEvent.Press(start));
        game.Send(new InputEvent.Move(end));
        Assert.False(guide.arrow.Active);

        game.Send(new InputEvent.Release(end));
        game.Wait(0.3);
        // The drag covers 1.1 radians, about 63 degrees, and the board comes to rest at 60. The
        // direction does not matter here, hence the absolute value.
        Assert.Equal(60, Math.Abs(Rotations.Delta(0, GridGenerator.Instance.Node.LocalEuler.Z)), 0.01);
        // The slot's position is read after the turn, so an arrow left at the old place would
        // fail.
        var expected = slot.Position + BoardSpace.TowardsViewer + new Vector3(guide.offsetX, guide.offsetY, guide.offsetZ);
        Assert.True(guide.arrow.Active);
        Assert.Equal(0, Vector3.Distance(expected, guide.arrow.Position), 0.001);
    }
}
