/*
 * Fills a lane marker from a race member and its place, skipping the parts the marker was built
 * without and setting the player apart from rivals by skin and avatar background.
 */
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Meta.Race;

/// <summary>A participant's marker on a lane: avatar, name, place and the levels covered. Any part may be absent.</summary>
public sealed class RaceItem : Component
{
    public const string PlayerSkin = "Icon_red";
    public const string RivalSkin = "Icon_yellow";

    public Image? avatar;
    public Label? nameText;
    public Label? rankText;
    public Label? levelText;
    public Rig? anim;
    public Node? bgAvatar;
    public required AvatarSO playerSO;

    public void SetData(RaceMember member, int rank)
    {
        var race = RaceEvent.raceData;
        rankText?.Text = $"#{rank}";
        nameText?.Text = member.Name;
        avatar?.Sprite = playerSO.SpriteOf(member.AvatarId);
        anim?.SetSkin(member.ID == RaceEvent.MyID ? PlayerSkin : RivalSkin);
        bgAvatar?.Active = member.ID == RaceEvent.MyID;
        // With the target at 35, a member at level 27 shows 27 - 35 + 15 = 7; a player who has won
        // on to 38 shows 15, not 18.
        levelText?.Text = $"{Math.Clamp(member.Level - race.winLevelTarget + RaceEvent.RaceLevelLength, 0, RaceEvent.RaceLevelLength)}";
    }
}
