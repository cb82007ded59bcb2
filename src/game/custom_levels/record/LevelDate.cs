using System.Globalization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>
/// When a level was made. A <see cref="DateTime"/> would not do: its local kind means the machine's zone rather than the run's,
/// and names two instants on the night the clocks go back.
/// </summary>
/// <param name="Moment">With an offset of zero unless <paramref name="Kind"/> is local.</param>
public readonly record struct LevelDate(DateTimeOffset Moment, DateTimeKind Kind)
{
    private const string ClockFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    public static LevelDate Now => new(Engine.Current.Time.NowWithOffset, DateTimeKind.Local);

    /// <summary>Reads an ISO 8601 text. One that names its zone becomes local time; one that does not keeps its clock time.</summary>
    public static LevelDate? Parse(string? text) => Read(text, ClockFormat) is { } clockTime ? clockTime : Read(text, ClockFormat + "K")?.ToLocal();

    /// <summary>The same instant on the device's clock. A date without a zone is taken as UTC.</summary>
    public LevelDate ToLocal() => new(TimeZoneInfo.ConvertTime(Moment, Engine.Current.Time.TimeZone), DateTimeKind.Local);

    public override string ToString() => Moment.ToString(
        ClockFormat + Kind switch { DateTimeKind.Local => "zzz", DateTimeKind.Utc => "'Z'", _ => "" }, CultureInfo.InvariantCulture);

    private static LevelDate? Read(string? text, string format) =>
        DateTimeOffset.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? new LevelDate(moment, DateTimeKind.Unspecified)
            : null;
}
