namespace Brenmoor.Game.Framework;

/// <summary>The 64-bit form in which moments are stored: UTC ticks, with the top bit set to mark a local time.</summary>
public static class StoredDate
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static long Encode(DateTimeOffset moment) => moment.UtcTicks | LocalMark;

    /// <summary>The moment in local time, or null for a number that is no date.</summary>
    public static DateTimeOffset? Decode(long stored) => (stored & TicksMask) is var ticks && ticks <= DateTime.MaxValue.Ticks
        ? TimeZoneInfo.ConvertTime(new DateTimeOffset(ticks, TimeSpan.Zero), Engine.Current.Time.TimeZone)
        : null;
}
