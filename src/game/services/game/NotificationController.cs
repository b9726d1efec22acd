using System.Globalization;
using Assets.TextLocalization;
using Game.Cfg;
using Grove.Platform;
using Notification;

namespace Ringlet;

/// <summary>Turns the table's rows into the coming week's reminders whenever the player leaves.</summary>
public sealed class NotificationController : LazySingleton<NotificationController>
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";
    const int DaysPerWeek = 7;

    readonly Dictionary<string, string> m_englishDic = [];
    NotificationCfg? m_cfg;
    bool m_isInit;

    // The greatest row whose notification has been reported as having opened the app.
    int m_currentNotificationIndex = -1;

    public void Init()
    {
        if (!OutsideServices.Notifications.HasPermission(Permission))
            OutsideServices.Notifications.RequestPermission(Permission);
        InitCfg();
        NotificationManager.Instance.Initialize(InitLocalNotification, CheckIntentData);
    }

    /// <summary>The row's hour on the next day that has its weekday, which may be today.</summary>
    static DateTime DeliveryTime(NotificationCfgEntry row, DateTime now)
    {
        var dow = (int)now.DayOfWeek;
        var offset = (row.Weekday % DaysPerWeek - dow + DaysPerWeek) % DaysPerWeek;
        return now.Date.AddDays(offset).AddHours(row.Time);
    }

    void InitCfg()
    {
        foreach (var pair in I18n.Instance?.GetStringDic(SystemLanguage.English).words ?? [])
            m_englishDic[pair.key] = pair.word.Trim();
        m_cfg = Orvel.GetCfg<NotificationCfg>();
        m_isInit = true;
    }

    void InitLocalNotification()
    {
        if (!m_isInit)
            return;
        var now = Clock.Now;
        foreach (var (index, row) in (m_cfg?.entryList ?? []).Index())
            if (PickText(row.Title) is { } title && PickText(row.Content) is { } content)
                NotificationManager.Instance.SendNotification(
                    title,
                    content,
                    DeliveryTime(row, now),
                    intentData: index.ToString(CultureInfo.InvariantCulture),
                    badgeNum: 1
                );
    }

    /// <returns>None when there is no text even in English: no reminder is better than a bare key.</returns>
    string? PickText(string[] keys)
    {
        if (keys.Length == 0)
            return null;
        var key = Rng.Pick(keys);
        // Without the language asset no key has a word, as in a language without a table.
        return I18n.Instance is not null && LocalizationManager.Localize(key) is var text && text != key
            ? text
            : m_englishDic.GetValueOrDefault(key);
    }

    void CheckIntentData()
    {
        if (NotificationManager.Instance.GetLastNotification() is not { } opened)
            return;
        if (!int.TryParse(opened.IntentData, CultureInfo.InvariantCulture, out var index))
            Log.Error("the notification intentData is error, please check");
        else if (index > m_currentNotificationIndex)
        {
            m_currentNotificationIndex = index;
            EventLogManager.Instance.LogAppStart(push: true);
        }
    }
}
