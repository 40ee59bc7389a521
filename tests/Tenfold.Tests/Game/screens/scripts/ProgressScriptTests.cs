/*
 * Feeds values to the progress scripts and checks the text, image fill or mesh property that they
 * drive. Percent, image and material take the value at once, while the text script counts towards
 * it over time.
 */
using Tenfold.Game.Screens.Scripts;

namespace Tenfold.Tests.Game.Screens.Scripts;

public sealed class ProgressScriptTests : InARun
{
    /// <summary>
    /// The text may pass 100% but the fill stops at 1, as with 5 of 4. A target of 0 gives 0 rather
    /// than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "33%", 1 / 3f)]
    [InlineData(53, 100, "53%", 0.53f)]
    [InlineData(5, 4, "125%", 1)]
    [InlineData(0, 0, "0%", 0)]
    public void Percent_and_fill(int current, int target, string text, float fill)
    {
        var (label, image) = (new Label(), new Image());
        new ProgressScriptPercent { tmp = label, Target = target }.TweenTo(current);
        new ProgressScriptImage { image = image, Target = target }.TweenTo(current);

        Assert.Equal((text, fill), (label.Text, image.FillAmount));
    }

    [Fact]
    public void A_second_count_takes_over_from_the_number_shown_and_keeps_the_shown_target()
    {
        // The 120 in the label wins over Target, which is 7.
        var script = new ProgressScriptText { tmp = new Label("0/120"), Target = 7 };
        script.TweenTo(100);
        t.Wait(0.4);
        // Three quarters of the way is done after 0.4 s: 75 of 100. The second count starts at 75,
        // not at 100, and covers 30 of its 40 steps down, giving 45.
        Assert.Equal("75/120", script.tmp.Text);

        script.TweenTo(35);
        t.Wait(0.4);
        Assert.Equal("45/120", script.tmp.Text);
        t.Wait(0.5);
        Assert.Equal("35/120", script.tmp.Text);
    }

    [Fact]
    public void A_material_fill_drives_the_property_that_it_names_and_ignores_an_unknown_one()
    {
        var mesh = new MeshRenderer();
        new ProgressFillMaterial { meshRenderer = mesh, propertyName = "BuiltHeight" }.TweenTo(0.4f);
        // No property is named here, so 0.9 must not replace the 0.4 set before.
        new ProgressFillMaterial { meshRenderer = mesh }.Trigger(0.9f);

        Assert.Equal((0.4f, Material.Plain), (mesh.BuiltHeight, mesh.Material));
    }
}
