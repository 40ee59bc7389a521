/*
 * Reads button attributes by reflection off the public fields of a nested sample class, and checks
 * the method names and button captions that the different constructor forms yield. Theory cases
 * name a field and give both expected lists joined with commas, so the order of names is checked
 * too. A second test covers the whole-number attribute and its optional enumeration.
 */
using System.Reflection;
using Tenfold.Game.Tools.Attributes;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The button annotations as an editor reads them off a field.</summary>
public sealed class ButtonAttributeTests
{
    [Theory]
    [InlineData(nameof(Sample.Named), "A,B", "Go A,Go B")]
    [InlineData(nameof(Sample.Listed), "A,B", "A,B")]
    [InlineData(nameof(Sample.One), "A", "A")]
    [InlineData(nameof(Sample.Two), "A,B", "A,B")]
    [InlineData(nameof(Sample.Three), "A,B,C", "A,B,C")]
    [InlineData(nameof(Sample.Typed), "A,B", "A,B")]
    [InlineData(nameof(Sample.Counted), "A,B", "A,B")]
    public void Each_form_gives_the_methods_and_their_buttons(string field, string methods, string buttons)
    {
        // Asking for the base type finds whichever derived attribute the field carries. A field
        // carrying two of them would make this call throw.
        var button = typeof(Sample).GetField(field)!.GetCustomAttribute<BaseButtonAttribute>()!;

        Assert.Equal(methods, string.Join(",", button.MethodNames));
        Assert.Equal(buttons, string.Join(",", button.ButtonNames));
    }

    [Fact]
    public void A_whole_number_button_offers_an_enumeration_only_when_one_is_named()
    {
        var plain = typeof(Sample).GetField(nameof(Sample.Counted))!.GetCustomAttribute<MyButtonIntAttribute>()!;
        var listed = typeof(Sample).GetField(nameof(Sample.Picked))!.GetCustomAttribute<MyButtonIntAttribute>()!;

        Assert.Null(plain.enumList);
        Assert.Equal(["A", "B"], listed.MethodNames);
        Assert.Equal(nameof(BuiltInEnumType.ShopItemKey), listed.enumList!.TypeName);
    }

#pragma warning disable CS0649 // Fields that only carry annotations.
    private sealed class Sample
    {
        /// <summary>
        /// Captions are given apart from the methods here; the forms without captions fall back to
        /// the method names.
        /// </summary>
        [MyButton(["A", "B"], ["Go A", "Go B"])] public int Named;
        [MyButton(["A", "B"])] public int Listed;
        [MyButton("A")] public int One;
        [MyButton("A", "B")] public int Two;
        [MyButton("A", "B", "C")] public int Three;
        [MyButtonFloatSlider("A", "B")] public int Typed;
        [MyButtonInt("A", "B")] public int Counted;
        /// <summary>
        /// The trailing enumeration value must not be counted as a third method: MethodNames stays
        /// A and B.
        /// </summary>
        [MyButtonInt("A", "B", BuiltInEnumType.ShopItemKey)] public int Picked;
    }
#pragma warning restore CS0649
}
