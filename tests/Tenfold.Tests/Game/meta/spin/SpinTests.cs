/*
 * Checks the daily wheel from the weighted draw to the picture on the screen. The draw is tested
 * on a bare reward list; the other tests start a game at level 12, open the popup from Home's
 * widget and spin. A spin is recorded in the player's data before the wheel stops, while the
 * labels on Home catch up later, so the tests read the data and the labels at separate moments.
 * The layout test turns the wheel by hand and measures the labels with the geometry helpers at the
 * end.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Currency;
using Tenfold.Game.Screens.Popups;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Spin;

public sealed class SpinTests
{
    /// <summary>
    /// The running sums of the first list are 0.5, 0.8 and 1, so 0.5 still wins slot 0 and 0.81
    /// wins slot 2. Three rounded thirds fall just short of 1, and a draw up there goes to the last
    /// slot. In the final case the slot with chance 0 must not win.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0.5f, 0.3f, 0.2f }, 0.5, 0)]
    [InlineData(new float[] { 0.5f, 0.3f, 0.2f }, 0.79, 1)]
    [InlineData(new float[] { 0.5f, 0.3f, 0.2f }, 0.81, 2)]
    [InlineData(new float[] { 0.5f, 0.3f, 0.2f }, 0, 0)]
    [InlineData(new float[] { 0.3333333f, 0.3333333f, 0.3333333f }, 0.9999999, 2)]
    [InlineData(new float[] { 0.6f, 0.4f, 0 }, 0.99999999, 1)]
    public void The_first_slot_whose_running_chance_reaches_the_draw_wins_and_rounding_leaves_no_spin_without_one(float[] chances, double drawn, int slot)
    {
        var wheel = new SpinRewardSO { rewards = [.. chances.Select(chance => new SpinReward { chance = chance })] };

        Assert.Equal(slot, wheel.Pick(drawn));
    }

    [Fact]
    public void Two_spins_a_day_each_granted_before_the_wheel_turns_and_it_stops_with_the_slot_under_the_pointer()
    {
        using var game = HomeSide.Start(record => (record.currentLevel, record.coins) = (12, 0));
        var widget = UIManager.Instance.UISpin;
        Assert.Equal("2/2", widget.progressText.Text);

        game.Do("UISpin.openPopupBtn");
        var popup = PopupManager.Instance.popupSpin;
        Assert.Equal("You have 2 spin times", popup.guideText.Text);
        int coins = Coins();
        game.Tap("PopupSpin.spinBtn");
        game.Settle();

        // The spin already counts as used here, before the wheel has come to rest.
        Assert.Equal(1, PlayerData.Instance.savePlayerData.spinData.curSpinCount);
        // The draw is random, so the balance tells which kind of reward was granted, to be
        // compared with the slot the wheel shows.
        bool paidCoins = Coins() > coins;
        game.Wait(popup.spinRewardSO.timeRotate + 0.1);
        float angle = popup.wheel.LocalEuler.Z;
        // The pointer stands at angle 0. A slot lies under it when its own angle and the wheel's
        // add up to a full turn, within half a degree.
        int slot = popup.rewards.ToList().FindIndex(reward => MathF.Abs(Normalised(angle + reward.Node.LocalEuler.Z)) < 0.5f);
        Assert.Equal(paidCoins, popup.spinRewardSO.rewards[slot].reward.rewardType == Tenfold.Game.Core.Definitions.RewardType.coin);
        game.Wait(3);
        game.Settle();
        Assert.Equal("1/2", widget.progressText.Text);

        game.Do("UISpin.openPopupBtn");
        Assert.Equal("You have 1 spin time", popup.guideText.Text);
        game.Tap("PopupSpin.spinBtn");
        game.Settle();
        game.Wait(8);
        game.Settle();
        game.Do("UISpin.openPopupBtn");
        Assert.Equal("Not enough Spin! Come back tomorrow", popup.guideText.Text);
        // A third press must be refused with a message and leave the count at 2.
        game.Tap("PopupSpin.spinBtn");
        game.Expect("Run of out spin times today!!!");
        Assert.Equal(2, PlayerData.Instance.savePlayerData.spinData.curSpinCount);

        static int Coins() => PlayerData.Instance.savePlayerData.coins;
        // Brings an angle into the range from -180 up to but not including 180, so 359.8 becomes
        // -0.2. Adding 540 keeps the second remainder positive, since % keeps the sign in C#: -350
        // gives 190 and then 10.
        static float Normalised(float degrees) => ((degrees % 360) + 540) % 360 - 180;
    }

    [Fact]
    public void Closed_while_it_turns_the_wheel_leaves_Home_showing_the_coins_and_spins_already_recorded()
    {
        using var game = HomeSide.Start(record => (record.currentLevel, record.coins) = (12, 100));
        var coins = UIManager.Instance.UIHome.Node.Find<UICoin>()!.valueText;
        game.Do("UISpin.openPopupBtn");
        var popup = PopupManager.Instance.popupSpin;
        // A single slot with chance 1 makes the reward certain: 50 coins on top of the 100 at the
        // start.
        popup.spinRewardSO = new SpinRewardSO { rewards = [new SpinReward { reward = new Reward(RewardType.coin, 50), chance = 1 }] };
        game.Tap("PopupSpin.spinBtn");
        Assert.True(game.WaitUntil(() => PlayerData.Instance.savePlayerData.spinData.curSpinCount == 1, 30));
        // The video ends itself while the wheel turns; a press must wait out the moment after it in which presses are held.
        game.Wait(2);
        // The spin is recorded, but the label keeps the old amount while the wheel turns, so
        // closing has to bring it up to date.
        Assert.Equal("100", coins.Text);

        game.Do("PopupSpin.closeBtn");

        Assert.Equal(150, PlayerData.Instance.savePlayerData.coins);
        Assert.Equal("150", coins.Text);
        Assert.Equal("1/2", UIManager.Instance.UISpin.progressText.Text);
    }

    [Fact]
    public void However_far_the_wheel_turns_its_amounts_stand_upright_and_clear_of_their_pictures_the_hub_and_one_another()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 12);
        game.Do("UISpin.openPopupBtn");
        var popup = PopupManager.Instance.popupSpin;
        var wheel = (RectNode)popup.wheel;
        // Taken once before the loop, which relies on the wheel turning about its centre.
        var hub = wheel.ToWorld(wheel.Rect.Centre.WithZ(0)).XY();
        for (float angle = 0; angle < 360; angle += 7.5f)
        {
            popup.wheel.LocalEuler = new Vector3(0, 0, -angle);
            // The labels are placed anew in a frame, so one must pass after the angle is set and
            // before they are measured.
            game.Step();
            var boxes = popup.rewards.Select(slot => Box(slot.amountText)).ToList();
            for (int i = 0; i < boxes.Count; i++)
            {
                var slot = popup.rewards[i];
                string where = $"Turned {angle}°, {slot.amountText.Text}";
                // Half a unit is allowed for rounding.
                Assert.True(Gap(boxes[i], Corners(slot.icon)) >= UISpinReward.Clearance - 0.5f, $"{where} comes within {Gap(boxes[i], Corners(slot.icon))} of its picture");
                Assert.True(Distance(boxes[i], hub) >= PopupSpin.HubRadius, $"{where} lies on the hub");
                // Starting at i + 1 compares each pair of labels once and no label with itself.
                for (int j = i + 1; j < boxes.Count; j++)
                    Assert.True(Gap(boxes[i], Corners(boxes[j])) > 0, $"{where} meets {popup.rewards[j].amountText.Text}");
            }
        }
    }

    /// <summary>The box on the screen that a label takes, which fits its text; it is one only while the label stands upright.</summary>
    private static Rect Box(Label label)
    {
        // The lower two corners must be level. On a tilted label, opposite corners would not
        // describe its box.
        var corners = Corners(label);
        Assert.Equal(corners[0].Y, corners[1].Y, 1e-2);
        return new Rect(corners[0], corners[2] - corners[0]);
    }

    /// <summary>A rectangle's corners on the screen, anticlockwise from its lower left.</summary>
    private static Vector2[] Corners(RectNode node) => [.. Corners(node.Rect).Select(corner => node.ToWorld(corner.WithZ(0)).XY())];

    /// <summary>
    /// The order matters: Box takes entries 0 and 2 as opposite corners, and Gap joins neighbours
    /// to find the edges.
    /// </summary>
    private static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Top)];

    /// <summary>How far apart an upright box and a convex outline stand, along the axis that parts them most; 0 or less where they meet.</summary>
    private static float Gap(Rect box, Vector2[] outline)
    {
        var corners = Corners(box);
        // Two convex shapes are apart exactly when some edge's normal separates them. The outline
        // gives its own normals, the remainder joining its last corner to the first, and the
        // upright box adds the X and Y axes. Unit length keeps the gaps in screen units.
        var axes = outline.Select((corner, i) => outline[(i + 1) % outline.Length] - corner).Select(edge => Vector2.Normalize(new Vector2(-edge.Y, edge.X)))
            .Append(Vector2.UnitX).Append(Vector2.UnitY);
        return axes.Max(axis =>
        {
            var (a, b) = (corners.Select(point => Vector2.Dot(point, axis)).ToList(), outline.Select(point => Vector2.Dot(point, axis)).ToList());
            // Spans of 0 to 10 and 14 to 20 give 4, and 0 to 10 and 8 to 20 give -2. For shapes
            // set apart diagonally the result can be less than the true distance: 3 across and 4
            // up gives 4, not 5.
            return MathF.Max(b.Min() - a.Max(), a.Min() - b.Max());
        });
    }

    /// <summary>
    /// Clamping finds the box's nearest point, which is the point itself when it lies inside,
    /// giving 0.
    /// </summary>
    private static float Distance(Rect box, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point);
}
