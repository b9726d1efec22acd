using Grove.Platform;

namespace Notification;

/// <summary>How loudly a notification arrives; the numbers are the system's levels of importance.</summary>
public enum ENotificationStyle
{
    ENone = 0,
    ENoSound = 2,
    EDefault = 3,
    EPopup = 4,
}

/// <summary>How much of a notification the lock screen shows.</summary>
public enum EPrivacyMode
{
    ESecret = -1,
    EPrivate = 0,
    EPublic = 1,
}

/// <summary>A notification channel in the game's own terms.</summary>
public readonly record struct ChannelWrapper(
    string ID,
    string Name,
    string Description,
    bool IsShowBadge = true,
    bool IsLightFlash = false,
    bool IsVibrates = true,
    bool IsHighPriority = false,
    ENotificationStyle Style = ENotificationStyle.EPopup,
    EPrivacyMode PrivacyMode = EPrivacyMode.EPublic,
    IReadOnlyList<int>? VibrationPattern = null
)
{
    public NotificationChannel ToSystemChannel() =>
        new(ID, Name, Description)
        {
            Importance = (int)Style,
            CanBypassDoNotDisturb = IsHighPriority,
            CanShowBadge = IsShowBadge,
            EnableLights = IsLightFlash,
            EnableVibration = IsVibrates,
            VibrationPattern = VibrationPattern?.Select(step => (long)step).ToArray(),
            LockScreenVisibility = (int)PrivacyMode,
        };
}
