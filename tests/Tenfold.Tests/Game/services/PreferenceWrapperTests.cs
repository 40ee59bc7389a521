using CsCheck;
using Tenfold.Game.Services.Preferences;
using static Tenfold.Game.Services.Text.KestuSerializationExtensions;
using Encodings = Tenfold.Game.Services.Text.KestuSerializationExtensions;

namespace Tenfold.Tests.Game.Services;

public sealed class PreferenceWrapperTests
{
    [Fact]
    public void AnIntegerKeepsWhatIsStoredAndTellsOfChangesOnly()
    {
        using var t = new TestRun();
        Prefs.SetInt("count", 0);
        var count = new PlayerPrefInt("count", 5);
        List<int> heard = [count.Value];
        count.OnChanged += heard.Add;
        count.Value = 7;
        count.Value = 7;
        count.BoolValue = true;
        count.BoolValue = false;

        Assert.Equal([0, 7, 0], heard);
        Assert.Equal(5, new PlayerPrefInt("other", 5).Value);
    }

    [Fact]
    public void TextsLongsAndListsReadBackAsWritten()
    {
        using var t = new TestRun();
        new PlayerPrefString("name", "anon").Value = "anon";
        new PlayerPrefLong("ticks").Value = long.MinValue;
        Prefs.SetString("bad", "12x");
        var list = new PlayerPrefListInt("list", [1, 2, 1]);

        Assert.False(list.AddDistinct(2));
        Assert.False(Prefs.HasKey("name") || Prefs.HasKey("list"));
        Assert.Equal((long.MinValue, 0), (new PlayerPrefLong("ticks").Value, new PlayerPrefLong("bad").Value));
        list.Remove(1);
        list.Add(9);
        Assert.Equal("2,1,9", Prefs.GetString("list"));
        list.Clear();
        Assert.Empty(new PlayerPrefListInt("list", [1]).Current);
    }

    [Fact]
    public void AnyListOfIntegersSurvivesItsTextForm() =>
        Gen.Int.List.Sample(values => ListIntFromString(Encodings.ToString(values)).SequenceEqual(values));

    [Theory]
    [InlineData("", false)]
    [InlineData(" 1 ,+2,-3", false, 1, 2, -3)]
    [InlineData("1,,2", true)]
    [InlineData("1,", true)]
    [InlineData("1,2.5", true)]
    public void AListParsesWholeOrNotAtAll(string text, bool complains, params int[] values)
    {
        using var t = new TestRun();
        Assert.Equal(values, ListIntFromString(text));
        Assert.Equal(complains ? ["Parse err"] : [], t.Logs);
    }

    [Fact]
    public void ADictionarySkipsMalformedEntries() =>
        Assert.Equal(new Dictionary<int, float> { [1] = 0.5f, [2] = 3 }, DictFloatFromString("1:0.5,x:1,7,2:1,2:3"));
}
