using System.Globalization;

namespace Brenmoor.Game.Meta;

/// <summary>The stored moment from which offline time is counted.</summary>
public static class OfflineClock
{
    public const string LAST_OPEN_TIME = "LAST_OPEN_TIME";

    public static DateTimeOffset Now => Engine.Current.Time.NowWithOffset;

    /// <summary>A stored text that is missing or is no date is replaced by now.</summary>
    public static DateTimeOffset Start
    {
        get => long.TryParse(Engine.Current.Prefs.GetString(LAST_OPEN_TIME), CultureInfo.InvariantCulture, out var stored)
            && StoredDate.Decode(stored) is { } start ? start : Restart();
        set => Engine.Current.Prefs.SetString(LAST_OPEN_TIME, StoredDate.Encode(value).ToString(CultureInfo.InvariantCulture));
    }

    public static DateTimeOffset Restart() => Start = Now;
}
