namespace Tenfold.Game.Services.Platforms;

public enum NotificationType
{
    Once,
    Repeat,
}

public enum NotificationTimeType
{
    DelayTime,
    DelayDate,
    DelayDateInWeek,
    SpecificDate,
}

/// <summary>A notification that the device could show by itself, and when.</summary>
public sealed class NotificationItem
{
    public int id;
    public string title = "";
    public string[] content = [];
    public string small_icon = "";
    public string big_icon = "";
    public bool hasSound;
    public bool hasVibrate;
    public NotificationType notificationType;
    public NotificationTimeType notificationTimeType;
    public int delayTime;
    public int delayDate;
    public DayOfWeek dateInWeek;
    public int exactHour;
    public int exactMinute;
    public int exactSecond;
    public string exactDate = "";
    public int repeatTimes;
}

public sealed class NotifyItemInfo
{
    public string title = "";
    public string content = "";
}

/// <summary>Marks the node on which local notifications would be scheduled. The game schedules none.</summary>
public sealed class NotificationSystem : Component;
