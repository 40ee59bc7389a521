/*
 * Runs a long random walk through the game from several saves and checks after each step that the
 * player is not stuck. The test owns the session and the loop, while Walk picks a move, carries it
 * out through Note and judges the screen afterwards. Note also keeps the log from which Report
 * builds the failure message. The seed feeds both the session and the walk, so a failing case can
 * be run again with the same choices.
 */
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups;
using Tenfold.Playtest;
using Tenfold.Playtest.Scripts;

namespace Tenfold.Tests.Game.Screens.Popups;

/// <summary>
/// A player who taps about at random, in and out of levels, is never left behind the mask, a pause or the blocker
/// with nothing on screen to take it away, and always has something to press.
/// </summary>
public sealed class WanderingTests
{
    private const int Steps = 200;

    [Theory]
    [InlineData("saves/level-9", 1)]
    [InlineData("saves/out-of-lives", 2)]
    [InlineData("saves/island-nearly-built", 3)]
    [InlineData("saves/one-slot-left", 4)]
    [InlineData("saves/one-win-from-a-skin", 5)]
    [InlineData("fresh", 6)]
    public void NothingIsLeftInTheWay(string folder, int seed)
    {
        var folders = new ScratchFolders(Path.Combine(AppContext.BaseDirectory, "Scripts", "wandering"));
        using var game = new Session(new SessionOptions { Files = folders.Files, Seed = seed });
        game.Start(folders.Prepare(folder));
        game.Settle();
        var walk = new Walk(game, new Random(seed));

        for (int step = 0; step < Steps; step++)
        {
            walk.Step();
            try
            {
                // The random pause lets a step end at varying moments of an animation before
                // Settle waits for calm. A PlaytestException here means that the game did not come
                // to rest, which fails the test, unlike one thrown by a move itself.
                game.Wait(walk.Pause());
                game.Settle();
            }
            catch (PlaytestException stuck)
            {
                Assert.Fail(walk.Report(stuck.Message));
            }

            Assert.True(walk.IsNothingInTheWay(out string what), walk.Report(what));
        }
    }

    private sealed class Walk(Session game, Random random)
    {
        /// <summary>
        /// Holds moves and refusals in order; Report prints the last twelve entries, so a refused
        /// move takes up two of them.
        /// </summary>
        private readonly List<string> done = [];

        private static bool IsInLevel => GameManager.Instance.GameState == GameState.Ingame && !UIManager.Instance.IsShopOpen;

        public double Pause() => random.NextDouble() * 1.2;

        public void Step()
        {
            // Only buttons that a player could really hit count: interactable up through their
            // parents, shown, and covered by nothing.
            var buttons = game.Run.Scenes.FindAll<Button>()
                .Where(button => button.InteractableInHierarchy && Sight.IsShown(button) && Sight.WhatCovers(button) is null)
                .ToList();
            var play = UIManager.Instance.UIHome.playBtn;
            bool canDrop = IsInLevel && GameplayManager.Instance.IsPlaying && !game.Popups.Any();
            // Having no button is fine as long as a stack can be dropped, which needs a level in
            // play with no popup over it.
            Assert.True(buttons.Count > 0 || canDrop, Report("Nothing can be pressed."));

            // One roll serves the whole chain, so each limit includes the ones before it. When a
            // drop is possible and play is not among the buttons, 5% is autoplay, 65% a drop, 10%
            // a hammer and 20% a tap; without a drop, hammer takes 80%. A roll of 0.7 or more with
            // no buttons does nothing.
            double dice = random.NextDouble();
            if (buttons.Contains(play) && dice < 0.3)
                Tap(play);
            else if (canDrop && dice < 0.05)
                Note("autoplay", () => game.Autoplay());
            else if (canDrop && dice < 0.7)
                Note("drop", () => game.Drop(random.Next(3), random.Next(30)));
            else if (buttons.Count > 0 && dice < 0.8)
                Hammer(buttons[random.Next(buttons.Count)]);
            else if (buttons.Count > 0)
                Tap(buttons[random.Next(buttons.Count)]);
        }

        public bool IsNothingInTheWay(out string what)
        {
            bool isBare = !game.Popups.Any();
            var level = GameplayManager.Instance;
            // Mask and pause are faults only with no popup open. A level that has ended is
            // expected not to be playing, so HasEnded keeps it out of the third value.
            what = (isBare, PopupManager.Instance.black_mask.Active, IsInLevel && !level.HasEnded && !level.IsPlaying) switch
            {
                (true, true, _) => "The mask is up over no popup.",
                (true, _, true) => "The level is paused under no popup.",
                _ => "",
            };
            return what.Length == 0;
        }

        public string Report(string problem) =>
            $"{problem}\n{game.State()}\nLast steps:\n{string.Join("\n", done.TakeLast(12))}";

        private void Tap(Button button) => Note($"tap {Describe(button)}", () => game.Tap(button));

        /// <summary>Two clicks in one frame, and a third while the first one's fade runs.</summary>
        private void Hammer(Button button) => Note($"hammer {Describe(button)}", () =>
        {
            // The point is fixed before the first click, because the button may move or vanish in
            // response to it while the later clicks must still land there.
            var point = Sight.PointOf(button);
            for (int i = 0; i < 2; i++)
            {
                game.Run.Send(new InputEvent.Press(point));
                game.Run.Send(new InputEvent.Release(point));
            }

            game.Wait(0.1);
            game.Tap(point);
        });

        private void Note(string action, Action act)
        {
            // Logged before the act, so that the report also names a move that fails, with the
            // popups and state it started from.
            done.Add($"{action} over [{string.Join(", ", game.Popups.Select(popup => popup.GetType().Name))}] in {GameManager.Instance.GameState}");
            try
            {
                act();
            }
            catch (PlaytestException refused)
            {
                // A stack that fits no cell, or a button that went away in the meantime, is a move that a player can make.
                done.Add($"  {refused.Message}");
            }
        }

        private static string Describe(Button button) =>
            $"{button.Name} in {button.Parent?.Name}/{button.Parent?.Parent?.Name} \"{string.Join(" ", button.FindAll<Label>().Select(label => label.Text))}\"";
    }
}
