/*
 * Checks the basic helpers under the game: date reading, weighted and distinct picks, the
 * observable map and values, pooling, cool-downs, file storage, manager lookup and the clearing of
 * nodes. The tests do not build on one another. Those that need a scene work through the inherited
 * run `t`: t.Add puts a node or component into it, t.Wait lets its time pass, and t.Files and
 * t.Logs reach its file system and log lines. The timing checks therefore rest on the exact order
 * of waits and calls.
 */
using System.Text.Json;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Stores;

namespace Tenfold.Tests.Game.Core.Foundations;

public sealed class FoundationTests : InARun
{
    /// <summary>
    /// The three spellings name one moment, and 25 can only be the day, so month-first and
    /// day-first forms cannot be confused. Callers recognise an unreadable text by
    /// DateTime.MinValue, as no exception comes.
    /// </summary>
    [Theory]
    [InlineData("2027-03-25T14:05:09", true)]
    [InlineData("3/25/2027 2:05:09 PM", true)]
    [InlineData("25.03.2027 14:05:09", true)]
    [InlineData("next Tuesday", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Dates_are_read_leniently_and_what_is_none_is_the_smallest(string? text, bool isDate) =>
        Assert.Equal(isDate ? new DateTime(2027, 3, 25, 14, 5, 9) : DateTime.MinValue, Helper.StringToDate(text));

    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        var reward = new Reward();
        var weights = new ArrayInt([0, 1, 3]);

        // The weights add up to 4, so index 2 is due in 3/4 of the draws and index 1 in 1/4. With
        // 2000 draws the standard deviation is about 0.01, which makes the tolerance of 0.04
        // roughly four deviations wide.
        Assert.Equal(0.75, Share(() => Helper.GetRandomIndexInList([0, 1, 3]) == 2), 0.04);
        Assert.Equal(0.25, Share(() => weights.GetRandom() == 1), 0.04);
        // No tolerance here: an entry of weight zero must not come up even once, nor may -1 while
        // some weight is positive.
        Assert.Equal(0, Share(() => Helper.GetRandomIndexInList([0, 1, 3]) <= 0 || weights.GetRandom() <= 0));
        // A lone reward with chance 0.2 is not scaled up to certainty; the remaining 0.8 yields
        // null.
        Assert.Equal(0.8, Share(() => Helper.GetRandomReward([new(reward, 0.2f)]) is null), 0.04);
        Assert.Equal((-1, -1), (Helper.GetRandomIndexInList([0, 0]), new ArrayInt([]).GetRandom()));

        static double Share(Func<bool> draw) => Enumerable.Range(0, 2000).Count(_ => draw()) / 2000.0;
    }

    [Fact]
    public void Asking_for_more_distinct_picks_than_exist_gives_each_once()
    {
        // Both bounds are included, so 4 to 6 holds three numbers and the request for nine is cut
        // to three. Sorting removes the random order before comparing.
        Assert.Equal([4, 5, 6], Helper.GetRandomListNumber(4, 6, 9).Order());
        Assert.Equal("abc", string.Concat(Helper.GetRandomElementsInList(['a', 'b', 'c'], 5).Order()));
        Assert.Empty(Helper.GetRandomElementsInList<int>([], 2));
    }

    [Fact]
    public void The_map_keeps_its_stored_form_and_tells_only_of_changes()
    {
        var map = JsonSerializer.Deserialize<IntegerSerializableDictionary>("""{"keys":[5,9],"items":[2,7]}""")!;
        List<int> told = [];
        map.DataUpdated += told.Add;

        (map[9], map[5], map[1], map[1]) = (7, 3, 4, 4);

        // The writes run from left to right: 9 already holds 7 and stays silent, 5 goes from 2 to
        // 3, 1 is new, and its second write changes nothing. Listeners receive the key, not the
        // value.
        Assert.Equal([5, 1], told);
        // A missing key reads as 0 without being added, as the stored form below shows. Max is the
        // greatest key, while Sum adds the items: 3 + 7 + 4.
        Assert.Equal((0, 9, 14), (map[2], map.Max, map.Sum()));
        Assert.Equal("""{"keys":[5,9,1],"items":[3,7,4]}""", JsonSerializer.Serialize(map));
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<IntegerSerializableDictionary>("""{"keys":[5],"items":[]}"""));
    }

    [Fact]
    public void A_pool_rests_its_items_before_renting_them_into_a_given_container()
    {
        var shelf = t.Add(new Node { Position = Vector3.UnitX });
        var pool = new Pool<PoolItem> { container = shelf, prefab = () => new Node().Attach(new PoolItem()) };
        var first = pool.Rent(shelf, Vector3.UnitY, isLocal: true);
        Assert.Equal(new Vector3(1, 1, 0), first.Node.Position);
        // The rest counts from the return, not from the renting: this second spent in use does not
        // shorten it.
        t.Wait(1);

        pool.ReturnAll();
        t.Wait(0.3);
        // After 0.3 seconds the item still rests, so renting into a container makes a second one.
        // The overload without a container ignores the rest and hands out the first at once.
        Assert.NotSame(first, pool.Rent(shelf, default, isLocal: false));
        Assert.Same(first, pool.Rent(default, isLocal: false));

        pool.ReturnAll();
        t.Wait(0.6);
        Assert.Same(first, pool.Rent(shelf, default, isLocal: false));
        Assert.Equal(2, pool.Count);
    }

    [Fact]
    public void A_cool_down_restarts_only_when_it_lets_an_effect_through()
    {
        var effects = t.Add(new EffectPoolManager());

        // The calls come at 1.5, 2.5, 4 and 5 seconds. The refusal at 1.5 must not restart the two
        // seconds, or the call at 2.5 would be refused too.
        Assert.Equal([false, true, false, true], new[] { 1.5, 1, 1.5, 1 }.Select(seconds =>
        {
            t.Wait(seconds);
            return effects.CoolDownValidAndFill(3, 2);
        }));
    }

    [Fact]
    public void A_file_store_reads_back_what_it_wrote_and_lets_errors_through()
    {
        var store = new RWFile();
        store.WriteFileData("Data/reward.json", new Reward(RewardType.coin, 7));

        Assert.Equal(7, store.ReadFileData<Reward>("Data/reward.json").amount);
        Assert.Throws<FileNotFoundException>(() => store.ReadResourceData<Reward>("Data/reward"));
        t.Files.Fails = path => path.EndsWith("reward.json");
        Assert.Throws<IOException>(() => store.WriteFileData("Data/reward.json", new Reward()));
    }

    [Fact]
    public void A_manager_is_found_once_and_a_scene_with_two_or_none_is_named_in_the_log()
    {
        Assert.Null(Lookout.Instance);
        var first = t.Add(new Lookout());
        var second = t.Add(new Lookout());
        Assert.Null(Lookout.Instance);
        // Asked twice on purpose: a failed lookup is not remembered, so it searches and logs
        // again.
        Assert.Null(Lookout.Instance);
        Assert.Equal(["Number Object with Type Lookout Found Is 0 ", "Number Object with Type Lookout Found Is 2 ", "Number Object with Type Lookout Found Is 2 "],
            t.Logs.Where(line => line.Contains("Lookout")).Select(line => line[line.IndexOf("Number", StringComparison.Ordinal)..]));

        second.Node.DestroyNow();
        Assert.Same(first, Lookout.Instance);
        first.Node.DestroyNow();
        // The found instance is remembered, but a destroyed one must give way to its successor.
        var third = t.Add(new Lookout());
        Assert.Same(third, Lookout.Instance);
    }

    [Fact]
    public void A_number_tells_of_changes_only_and_a_flag_of_every_write()
    {
        var number = new IntReactiveProperty(3);
        var flag = new BoolReactiveProperty(true);
        List<object> heard = [];
        number.Subscribe(value => heard.Add(value));
        number.Subscribe(value => heard.Add(-value));
        flag.Subscribe(value => heard.Add(value));

        (number.Value, number.Value, flag.Value, flag.Value) = (3, 4, true, false);

        // Subscribing does not replay the current value, and listeners are called in the order
        // they subscribed.
        Assert.Equal([4, -4, true, false], heard);
    }

    [Fact]
    public void Clearing_a_node_destroys_its_children_last_first_and_leaves_their_tweens_unfinished()
    {
        var utils = t.Add(GameUtils.Create());
        var parent = t.Add(new Node());
        List<string> gone = [];
        foreach (string name in new[] { "a", "b", "c" })
            parent.AddChild(new Node(name) { Components = [new Farewell(gone)] });
        bool finished = false;
        parent[0].MoveTo(Vector3.One, 1).OnComplete(() => finished = true);

        utils.ClearChildren(parent);
        // Longer than the tween of one second, so a tween that outlived its node would have
        // reported completion by now.
        t.Wait(1.5);

        Assert.Equal(["c", "b", "a"], gone);
        Assert.Equal((0, false), (parent.ChildCount, finished));
    }

    private sealed class Lookout : SingletonBase<Lookout>;

    private sealed class Farewell(List<string> gone) : Component
    {
        protected override void OnDestroy() => gone.Add(Node.Name);
    }
}
