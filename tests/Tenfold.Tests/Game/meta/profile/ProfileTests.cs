/*
 * Checks the player's name and avatar: how they are made, edited in the popup, stored and mended.
 * Most tests drive the popup in a home session and compare the badge on the home screen,
 * restarting the game where the stored value matters. The tests for damaged data plant a bad
 * preference before launch and expect both the value in use and the stored one to be put right.
 */
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Meta.Race;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Core.Gameplay;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Profile;

public sealed class ProfileTests
{
    [Fact]
    public void ANameIsMadeOnceAndOnlyWhatIsSavedOutlivesThePopup()
    {
        using var game = HomeSide.Start();
        string name = Badge(game).Name;
        Assert.Matches(@"^User \d{1,5}$", name);

        // Closing the popup discards the choice, so the next opening must start from the saved
        // avatar. Saving there without choosing would otherwise store the abandoned one.
        game.Do("UIAvatar.openAvatar", "PopupAvatar._avatarSelectors[4]", "PopupAvatar.closePopup");
        game.Do("UIAvatar.openAvatar", "PopupAvatar.saveUserInfo");
        Assert.Equal((name, "avatars/01"), Badge(game));

        game.Do("PopupAvatar._avatarSelectors[4]", "PopupAvatar.saveUserInfo");
        Assert.Equal((name, "avatars/05"), Badge(game));
        Assert.Equal("avatars/05", Assert.Single(game.Run.Scenes.FindAll<AvatarSelector>(), choice => choice.tick.Active).avatarImage.Sprite?.Name);

        game.Restart();
        Assert.Equal((name, "avatars/05"), Badge(game));
    }

    /// <summary>
    /// Covers no text at all, markup with braces, quotes and a backslash, scripts beyond Latin with
    /// an emoji, and 3000 characters. The empty name must not be replaced by a made one after the
    /// restart.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("<color=#f00>{0}</color> \"\\", 1)]
    [InlineData("海鸚 طائر 🐧", 1)]
    [InlineData("W", 3000)]
    public void ANameIsStoredAsTyped(string piece, int times)
    {
        string name = string.Concat(Enumerable.Repeat(piece, times));
        using var game = HomeSide.Start();
        game.Do("UIAvatar.openAvatar", "PopupAvatar.inputName");
        // Selects the existing name and deletes it, since the typed text would otherwise be added
        // to it.
        game.Press(Key.A, KeyModifiers.Control);
        game.Press(Key.Backspace);
        game.Type(name);
        game.Do("PopupAvatar.saveUserInfo");
        game.Restart();

        Assert.Equal(name, Badge(game).Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoredNameThatCannotBeReadComesFromTheLastGoodCopyOrIsMadeAfresh(bool withCopy)
    {
        // The escape is half of a surrogate pair, which is not valid text. The flag says that a
        // name was made before, but that must not prevent a fresh one when there is no copy.
        var files = new MemoryFileSystem { ["data/" + DataFolder.PreferencesFile] = $$"""{"{{PlayerAvatarSo.IsFirstRandomName}}": 1, "{{PlayerAvatarSo.UserNameKey}}": "User \ud800"}""" };
        if (withCopy)
            files["data/" + DataFolder.PreferencesFile + ".bak"] = $$"""{"{{PlayerAvatarSo.UserNameKey}}": "User 4821"}""";
        using var run = new TestRun(files);
        PlayerAvatarSo.Instance.InitUserInfo();

        string name = PlayerAvatarSo.Instance.UserName;
        if (withCopy)
            Assert.Equal("User 4821", name);
        else
            Assert.Matches(@"^User \d{1,5}$", name);
        // The mended name is written back, so a later start finds it readable.
        Assert.Equal(name, Prefs.GetString(PlayerAvatarSo.UserNameKey));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1e6, -1)]
    public void AStoredAvatarOutsideTheListIsBroughtIntoItForTheRaceToo(double id, int expected)
    {
        using var game = HomeSide.Start(prefs: new() { [PlayerAvatarSo.AvatarKey] = id });
        game.Do("UIAvatar.openAvatar");
        int count = PlayerAvatarSo.Instance.avatar.avatars.Count;
        // -1 stands for the last avatar, whose index is known only after the list is loaded.
        expected = expected < 0 ? count - 1 : expected;

        Assert.Equal((expected, $"avatars/{expected + 1:00}"), (PlayerAvatarSo.Instance.IDAvatar, Badge(game).Picture));
        Assert.Equal(expected, Prefs.GetInt(PlayerAvatarSo.AvatarKey));
        Assert.Equal(expected, RaceMember.CreateMySelf().AvatarId);
    }

    private static (string Name, string? Picture) Badge(Session game)
    {
        var badge = game.Run.Scenes.Current.Find<UIAvatar>()!;
        return (badge.userName.Text, badge.avatar.Sprite?.Name);
    }
}
