namespace Tenfold.Game.Core.Definitions;

/// <summary>The game's fixed numbers. Distances are world units and times are seconds.</summary>
public static class GameDefine
{
    // Pool item names.
    public const string HEX_PREFAB = "Hex";
    public const string HEX_SLOT_PREFAB = "Hex Slot";
    public const string HEX_STACK_PREFAB = "Hex Stack";

    // Dragging and stacking.
    public const float OFFSET_MOUSE_POSITION_Y = 0.5f;
    public const float OFFSET_MOUSE_POSITION_HEX_Y = -2.34f;
    public const float OFFSET_MOUSE_POSITION_HEX_Z = -5;
    public const float OFFSET_HEX_X = 0;
    public const float OFFSET_HEX_Y = -0.15f;
    public const float OFFSET_HEX_Y_START = -0.1f;
    public const float OFFSET_HEX_Y_MOVE = 0.2f;

    // Flights, clears and other timings.
    public const float TIME_HEX_BACK_BASE = 0.25f;
    public const float TIME_GAP_HEX_MOVE = 0.03f;
    public const float SPEED_HEX_MOVE = 4.5f;
    public const float TIME_MIN_HEX_MOVE = 0.4f;
    public const float TIME_MAX_HEX_MOVE = 0.5f;
    public const float TIME_TOTAL_REMOVE = 0.55f;
    public const float TIME_SCALE_REMOVE = 0.15f;
    public const float TIME_DELAY_MERGE = 0.03f;
    public const float TIME_DELAY_REMOVE = 0.06f;
    public const float TIME_TWEEN_TO = 0.8f;
    public const float TIME_TO_NAVIGATION = 7;
    public const float TRANSITON_DURATION = 2;
    public const float TIME_FREEZE = 20;

    // The level from which a feature is offered.
    public const int LEVEL_UNLOCK_HAMMER = 4;
    public const int LEVEL_UNLOCK_SWAP = 6;
    public const int LEVEL_UNLOCK_REFRESH = 8;
    public const int LEVEL_UNLOCK_FREEZE = -1;
    public const int LEVEL_UNLOCK_FREE_TIME = 9;
    public const int LEVEL_UNLOCK_DAILYREWARD = 7;
    public const int LEVEL_UNLOCK_SPIN = 6;
    public const int LEVEL_UNLOCK_BOAT_RACE = 11;
    public const int LEVEL_SHOW_NOADS24H = 6;

    // Economy and rules.
    public const int MAX_LEVEL = 300;
    public const int NUM_REVIVE_SLOT_COIN = 3;
    public const int NUM_REVIVE_SLOT_ADS = 2;
    public const int REVIVE_COST = 100;
    public const float TIME_REVIVE_COIN = 30;
    public const float TIME_REVIVE_ADS = 20;
    public const float MAP_FILL_PERCENTAGE = 80;
    public const int MAX_LIVES = 5;
    public const int RESTORELIVES_DURATION = 1800;
    public const int LIVE_COST = 15;
    public const int COIN_PER_WIN = 5;
    public const int PIGGYCOIN_PER_WIN = 15;
    public const int DEFAULT_COIN = 75;
    public const int PIGGY_COIN = 700;
    public const int HOUR_TO_SEC = 3600;
    public const int SEC_IN_HOUR = 3600;
    public const int SEC_IN_DAY = 86400;

    /// <summary>The levels whose start and completion are milestone events.</summary>
    public static readonly IReadOnlyList<int> LOG_LEVEL_TRACKING = [.. Enumerable.Range(1, 30), 40, 50, 60, 70, 80, 90, 100];

    /// <summary>The counts of completed rewarded videos that are milestone events.</summary>
    public static readonly IReadOnlyList<int> LOG_COMPLETE_REWARD_ADS = [.. Enumerable.Range(1, 15)];

    /// <summary>The counts of shown interstitials that are milestone events.</summary>
    public static readonly IReadOnlyList<int> LOG_SHOW_ADS = [1, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    private static readonly RunLocal<int> AdBreakStartLevel = new(() => 3);
    private static readonly RunLocal<int> AdBreakInterval = new(() => 90);

    /// <summary>The first level with ad breaks; remote configuration replaces it when the game starts.</summary>
    public static ref int start_level_show_ad_break => ref AdBreakStartLevel.Value;

    /// <summary>The seconds of play between ad breaks; remote configuration replaces it when the game starts.</summary>
    public static ref int time_ad_break => ref AdBreakInterval.Value;
}
