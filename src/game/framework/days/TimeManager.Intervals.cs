namespace Brenmoor.Game.Framework;

// The time between two dates.
public sealed partial class TimeManager
{
    public string suffixDays = "days";
    public string suffixHours = "h";
    public string suffixMinutes = "m";
    public string suffixSeconds = "s";

    /// <summary>Zero when the end lies before the start.</summary>
    public TimeSpan GetInterval(DateTime _startDate, DateTime _endDate) =>
        IsDelayExpired(_startDate, _endDate) ? TimeSpan.Zero : _endDate - _startDate;

    public double GetIntervalSeconds(DateTime _startDate, DateTime _endDate) => GetInterval(_startDate, _endDate).TotalSeconds;

    public bool IsDelayExpired(DateTime _startDate, DateTime _endDate) => _startDate >= _endDate;

    /// <summary>The time left in its largest unit, rounded up; empty for a second or less.</summary>
    public string GetCountdownDisplayValue(DateTime _startDate, DateTime _endTime)
    {
        var span = _endTime - _startDate;
        var wholeSeconds = Math.Floor(span.TotalSeconds);
        return span switch
        {
            { TotalDays: > 1 } => Math.Ceiling(wholeSeconds / TimeSpan.SecondsPerDay) + suffixDays,
            { TotalHours: > 1 } => Math.Ceiling(wholeSeconds / TimeSpan.SecondsPerHour) + suffixHours,
            { TotalMinutes: > 1 } => Math.Ceiling(wholeSeconds / TimeSpan.SecondsPerMinute) + suffixMinutes,
            { TotalSeconds: > 1 } => wholeSeconds + suffixSeconds,
            _ => "",
        };
    }
}
