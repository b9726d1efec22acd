namespace Game.Cfg;

/// <summary>The weekly reminders.</summary>
public sealed class NotificationCfg
    : CfgTable<NotificationCfgEntry, NotificationCfgLocalBase, NotificationCfgLocalBaseEntry>;

/// <summary>A reminder, whose title and text are each drawn from a list of localization keys.</summary>
public sealed class NotificationCfgEntry : CfgEntry, ILocalizedEntry<NotificationCfgLocalBaseEntry>
{
    public string[] Title { get; init; } = [];
    public string[] Content { get; init; } = [];

    /// <summary>The hour of the local day.</summary>
    public int Time { get; init; }

    /// <summary>From 0 for Sunday, modulo 7.</summary>
    public int Weekday { get; init; }
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class NotificationCfgLocalBase : CfgLocalBase<NotificationCfgLocalBaseEntry>;

/// <summary>A row of <see cref="NotificationCfgLocalBase"/>.</summary>
public abstract class NotificationCfgLocalBaseEntry : EERowData;
