/*
 * Opens the authoring scene on a screen of a given size, adds a fitter to it and checks what
 * UpdateSize measures.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Scenes;

namespace Tenfold.Tests.Game.Core.Board;

public sealed class CameraFitterTests
{
    // Taller screens leave more room around the board; a squarer one gets a taller bottom panel.
    [Theory]
    [InlineData(1080, 1920, 1, 260)]
    [InlineData(900, 2000, 1.25f, 260)]
    [InlineData(1536, 2048, 0.75f, 280)]
    public void The_fitter_measures_the_screen_it_is_started_on(float width, float height, float size, float bottomPanel)
    {
        using var t = new TestRun(scenes: new SceneDefinition(GameScenes.Tool, () => new Scene()) { ScreenSize = new Vector2(width, height) });
        t.Step();
        var fitter = ScreenSpaceSizeTest.Create();
        t.Run.Scenes.Current.AddChild(fitter.Node);
        t.Step(3);

        fitter.UpdateSize();

        // The size is height over width, relative to a screen of 1080 by 1920: 2000 / 900 is 2.22,
        // and over 1.78 that gives 1.25, while 2048 / 1536 gives 0.75.
        Assert.Equal(size, fitter.size, 0.001f);
        Assert.Equal(bottomPanel, fitter.defaultSizeDeltaYBotPanel, 0.01f);
        Assert.False(fitter.dragPanel.Active, "The authoring scene turns the board itself.");
    }
}
