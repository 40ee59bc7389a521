/*
 * Checks the typed wrappers over the Prefs store, the mending of stored numbers that play could
 * not have made, and the text forms of lists and dictionaries. Most tests write through one
 * wrapper and read through a new one with the same key, so that the answer has to come from the
 * store and not from the object. The mending tests instead lay down the preference file, and at
 * times its last good copy, before the TestRun opens them.
 */
using System.Globalization;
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
        // The stored 0 wins over the default 5, because a key that exists counts even when its
        // value is zero.
        var count = new PlayerPrefInt("count", 5);
        List<int> heard = [count.Value];
        count.OnChanged += heard.Add;
        count.Value = 7;
        count.Value = 7;
        // The value is 7, which already counts as true, so nothing changes and nothing is heard.
        // Setting false then stores 0 and is heard.
        count.BoolValue = true;
        count.BoolValue = false;

        Assert.Equal([0, 7, 0], heard);
        Assert.Equal(5, new PlayerPrefInt("other", 5).Value);
    }

    [Fact]
    public void TextsLongsAndListsReadBackAsWritten()
    {
        using var t = new TestRun();
        // Writing the default itself stores nothing, which the HasKey check below relies on.
        new PlayerPrefString("name", "anon").Value = "anon";
        new PlayerPrefLong("ticks").Value = long.MinValue;
        Prefs.SetString("bad", "12x");
        var list = new PlayerPrefListInt("list", [1, 2, 1]);

        Assert.False(list.AddDistinct(2));
        Assert.False(Prefs.HasKey("name") || Prefs.HasKey("list"));
        Assert.Equal((long.MinValue, 0), (new PlayerPrefLong("ticks").Value, new PlayerPrefLong("bad").Value));
        // Only the first 1 goes: 1,2,1 becomes 2,1, and adding 9 gives 2,1,9.
        list.Remove(1);
        list.Add(9);
        Assert.Equal("2,1,9", Prefs.GetString("list"));
        list.Clear();
        // A cleared list is stored as cleared, so the default [1] does not come back.
        Assert.Empty(new PlayerPrefListInt("list", [1]).Current);
    }

    [Theory]
    [InlineData("7", null, 7, null)]
    [InlineData("\"5\"", null, 5, "was \"5\" and is brought to 5")]
    [InlineData("1e12", null, 100, "was 1000000000000 and is brought to 100")]
    [InlineData("-5", null, 0, "was -5 and is brought to 0")]
    [InlineData("2.5", null, 2, "was 2.5 and is brought to 2")]
    [InlineData("null", null, 3, "null is no number and takes its fresh value 3")]
    [InlineData("\"x\"", null, 3, "\"x\" is no number and takes its fresh value 3")]
    [InlineData("null", "9", 9, "null is no whole number from 0 to 100, and takes 9 from the last good copy")]
    [InlineData("-5", "900", 0, "was -5 and is brought to 0")]
    public void AnIntegerIsBroughtWithinWhatPlayMakesWithALine(string stored, string? lastGood, int kept, string? line)
    {
        // The case's text is pasted in as raw JSON, so 5 with quotes is a stored text and 7
        // without them a number.
        var files = new MemoryFileSystem { ["data/prefs.json"] = $$"""{"count": {{stored}}}""" };
        if (lastGood is not null)
            files["data/prefs.json.bak"] = $$"""{"count": {{lastGood}}}""";
        using var t = new TestRun(files);

        // A number beyond the range goes to the nearer bound and a fraction is cut, so 1e12 gives
        // 100 and 2.5 gives 2. What is no number takes the good copy's 9, or the fresh 3 without a
        // copy. A copy of 900 is itself out of range and is passed over, so -5 gives 0.
        Assert.Equal(kept, new PlayerPrefInt("count").Within(0, 100, fresh: 3).Value);
        t.Run.Data.Flush();

        Assert.Equal(line is null ? [] : [$"The preference count {line}."], t.Logs.Where(log => log.Contains("preference")));
        // The flush writes the mended value but must leave the last good copy as it was, or
        // absent.
        Assert.Equal(lastGood is null ? null : $$"""{"count": {{lastGood}}}""", files["data/prefs.json.bak"]);
        // A new wrapper that names no fresh value reads the same number, so the mended value was
        // stored and not just returned.
        Assert.Equal(kept, new PlayerPrefInt("count").Within(0, 100).Value);
    }

    [Theory]
    [InlineData("\"-5\"", null, 0)]
    [InlineData("\"99999999999\"", null, 1000)]
    [InlineData("\"99999999999\"", "\"500\"", 500)]
    public void ALongIsBroughtWithinWhatPlayMakesWithALine(string stored, string? lastGood, long kept)
    {
        var files = new MemoryFileSystem { ["data/prefs.json"] = $$"""{"time": {{stored}}}""" };
        if (lastGood is not null)
            files["data/prefs.json.bak"] = $$"""{"time": {{lastGood}}}""";
        using var t = new TestRun(files);

        // Without a copy 99999999999 comes down to 1000, but a copy of 500 within the range is
        // preferred to the bound.
        Assert.Equal(kept, new PlayerPrefLong("time").Within(0, 1000).Value);
        Assert.Equal(kept.ToString(CultureInfo.InvariantCulture), Prefs.GetString("time"));
        Assert.Single(t.Logs, log => log.Contains("The preference time "));
    }

    [Fact]
    public void AnyListOfIntegersSurvivesItsTextForm() =>
        Gen.Int.List.Sample(values => ListIntFromString(Encodings.ToString(values)).SequenceEqual(values));

    /// <summary>
    /// Spaces and signs are accepted. One bad item empties the whole result and logs a single line,
    /// while an empty text is an empty list without complaint.
    /// </summary>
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

    /// <summary>
    /// Unlike the list parser this one drops only the bad entries, here "x:1" and "7". Of the two
    /// entries for key 2 the later one, 3, holds.
    /// </summary>
    [Fact]
    public void ADictionarySkipsMalformedEntries() =>
        Assert.Equal(new Dictionary<int, float> { [1] = 0.5f, [2] = 3 }, DictFloatFromString("1:0.5,x:1,7,2:1,2:3"));
}
