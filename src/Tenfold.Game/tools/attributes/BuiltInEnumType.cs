/*
 * Names enumerations by kind, so that an annotation can refer to one without its type. A kind's
 * member name is turned to text and looked up by EnumList, while its number serves ToUniversalKey
 * as the high part of a combined key. Both the spelling and the order of the members therefore
 * matter.
 */
namespace Tenfold.Game.Tools.Attributes;

/// <summary>The kinds of enumeration that annotations name; a kind's name is its enumeration's. Most are not in this game.</summary>
public enum BuiltInEnumType
{
    /// <summary>
    /// Counting starts at -3, which puts NONE at 0 and EffectEnum at 1. A member inserted in the
    /// middle shifts the number of those after it, and with it their universal keys.
    /// </summary>
    Quantity = -3, GameMainEvent, GameActionEvent, NONE, EffectEnum, ShopItemKey, MiscEnum, QuestEnum, AchievementEnum, AdsItemKey,
    RewardEnum, SortingEnum, SubscriptionKey, ProductSystemAction, ProductGameAction, ItemTypeEnum, InScreenPopupEnum,
    CustomGameCondition, ToggleEventEnum, SoundEnum, MusicEnum, GameRootButtonEnum, GameState, MiniPopEnum, NavigationEnum,
    NavigateDialogEnum, ToggleLink, ScreenEnum, PoolItemEnum, TextUpdateKey, DifficultyLevel, GameCheckerEnum, GlobalCallBackEnum,
    ParameterGameActionEnum, CustomPlayerDataProperty, CustomDailyDataProperty, CustomWeeklyDataProperty, CustomSessionDataProperty,
    CustomWaveDataProperty, GlobalError, SkillEnum, GameSaveKey, TutorialActionEnum, TutorialActionParam, TutorialEnableFlag,
    TutorialMiniAction, LogPlacement, LogItemType, RewardTypeFlag, RemoteConfigKey, TutorialSkipType, Shortcut,
    AnimationTriggerEnum, AnimationSequenceEnum, CustomProductEnum, CustomTimeSettingEnum, QuestTabEnum, UpgradeTabEnum,
    ShopTabEnum, TutorialButtonEnum, EventEnum, LocationEnum, GameLocationEnum, PlayMode, RandomItem, UnlockConditionEnum,
    AnimationSpriteSheetEnum, CurveEnum, CustomTimeTick, UnlockEquipDataEnum, CongratulationEnum, ProductIndexEventEnum,
    CoolDownKey, GcCheckerEnum, CustomPlayerArrayIntProperty, CustomDailyArrayIntProperty, CustomWeeklyArrayIntProperty,
    CustomSessionArrayIntProperty, CustomWaveArrayIntProperty, GameSaveArrayIntKey, InformEnum, SpriteListEnum, TutorialPopupKey,
    FrameworkSharedData, PlayerPrefEnum, GameSettingSharedData, FrameworkSharedObject, BuiltInAction, ActionLink,
    GameConditionMode, PlayerDataStock, CustomQuantity, SessionSharedString, RegisterAction, CustomDataEnumShortcut,
    RandomLevelType, BuiltInValidEnum, ButtonPointAction, IntroduceEnum,
}

/// <summary>
/// Tells whether a checked field identifies its enumeration by kind or by name.
/// </summary>
public enum EnumFindBy
{
    BuiltInEnumType = 0,
    Name = 1,
}

/// <summary>The states of the sample component that shows conditional fields.</summary>
public enum AIState
{
    None = 0,
    Idle = 1,
    Play = 2,
}

/// <summary>
/// Each kind owns a block of 10000 keys, so indices must stay within 0 to 9999 to keep blocks
/// apart. ShopItemKey is 2, so its index 7 becomes 20007; NONE leaves an index unchanged.
/// </summary>
public static class BuiltInEnumTypeHelper
{
    /// <summary>A key that no index of another kind shares.</summary>
    public static int ToUniversalKey(BuiltInEnumType builtInEnumType, int index) => index + (int)builtInEnumType * 10000;
}
