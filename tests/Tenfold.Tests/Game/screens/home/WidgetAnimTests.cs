/*
 * Steps an animated widget frame by frame for twenty seconds and records each change of clip with
 * its time, from which the test derives how long every spell lasted. The same loop counts the
 * frames that allocate, and afterwards the widget is hidden and shown again.
 */
using Tenfold.Game.Screens.Home;
using Tenfold.Game.Screens.Kit;
using Tenfold.Tests.Engine.Widgets;

namespace Tenfold.Tests.Game.Screens.Home;

public sealed class WidgetAnimTests : InARun
{
    [Fact]
    public void A_widget_shines_and_rests_in_turn_allocates_nothing_meanwhile_and_shines_first_when_shown_again()
    {
        var widget = t.Show(WidgetAnimControl.Enliven(new WidgetDisc("icons/gift", "Free")));
        var rig = widget.Face.Find<Rig>()!;
        List<(string? Clip, double Seconds)> spells = [(rig.CurrentClip, 0)];
        int allocatingFrames = 0;
        for (int frame = 1; frame <= 20 * 60; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            t.Step();
            // Counting starts once a full shine and a full rest have passed, so first-time
            // allocations don't count. The list grows only after this check, which keeps the
            // test's own allocations out.
            if (spells.Count > 2 && GC.GetAllocatedBytesForCurrentThread() > before)
                allocatingFrames++;
            if (rig.CurrentClip != spells[^1].Clip)
                spells.Add((rig.CurrentClip, frame * TestRun.FrameSeconds));
        }

        // Pairing each spell with the next drops the last one, whose end was not seen.
        var lengths = spells.Zip(spells.Skip(1), (spell, next) => (spell.Clip, Seconds: Math.Round(next.Seconds - spell.Seconds, 1))).ToList();
        Assert.Equal(("Shine", 2.0), lengths[0]);
        Assert.All(lengths.Where((_, index) => index % 2 == 1), spell => Assert.Equal(("Idle", 1.3), spell));
        Assert.All(lengths.Skip(2).Where((_, index) => index % 2 == 0), spell => Assert.Contains(spell, (IEnumerable<(string?, double)>)[("Shine", 1.3), ("Shine", 2.7)]));

        // A lone frame may compile something; a loop that allocates does so at every turn.
        Assert.True(allocatingFrames <= 1, $"{allocatingFrames} frames allocated");

        // Hiding it during a rest makes the shine seen afterwards a new start, not a leftover.
        while (rig.CurrentClip != "Idle")
            t.Step();
        widget.Active = false;
        t.Wait(1);
        widget.Active = true;
        Assert.Equal("Shine", rig.CurrentClip);
    }
}
