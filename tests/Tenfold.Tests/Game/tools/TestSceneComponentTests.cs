/*
 * Checks two test-scene components by their visible effects: a button that switches a popup node
 * on and off, and a creator that logs its collections as JSON. The button test works through nodes
 * in the running scene, while the creator is built directly and needs the session only for its
 * log.
 */
using Tenfold.Game.Services.Remote;
using Tenfold.Game.Tools.Testing;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The small components that makers place in test scenes.</summary>
public sealed class TestSceneComponentTests
{
    [Fact]
    public void The_popup_button_finds_a_hidden_test_popup_and_toggles_it()
    {
        using var session = Play.AtLevel(5);
        var scene = session.Run.Scenes.Current;
        // The popup starts inactive, so the first click has to find a node that is switched off.
        var popup = scene.AddChild(new Node("Test popup") { Active = false, Components = [new TestPopup()] });
        var button = scene.AddChild(new Button("Show test popup") { Components = [new ShowTestPopupButton()] });
        session.Step();

        button.Click();
        bool shown = popup.Active;
        button.Click();

        Assert.Equal((true, false), (shown, popup.Active));
    }

    [Fact]
    public void The_sample_creator_prints_both_collections_as_they_are_written()
    {
        using var session = Play.AtLevel(5);
        List<string> lines = [];
        session.Run.Logged += (_, text) => lines.Add(text);
        var creator = new JsonSampleCreator
        {
            interstitialTimeGapByLevel = new IntByLevelCollection { data = [new IntKeyCondition { key = 1, value = 60 }] },
            rewardedAdIdByLevel = new StringByLevelCollection { data = [new StringByCondition { key = 20, value = "unit" }] },
        };

        creator.LogTimeGap();

        // The value comes before the key in the text, although the initializers above set the key
        // first.
        Assert.Equal(["{\"data\":[{\"value\":60,\"key\":1}]}", "{\"data\":[{\"value\":\"unit\",\"key\":20}]}"], lines);
    }
}
