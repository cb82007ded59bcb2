/*
 * Shifts the stored first launch by whole days, in ticks, and takes the first playable day along
 * where needed. Both buttons end in Store, which saves and refreshes the row only if both dates
 * are valid.
 */
using System.Globalization;

namespace Brenmoor.Game.Tools;

/// <summary>Moves the date of the first launch, and with it the first day of the daily challenges that can be played.</summary>
public sealed class DayCheatHandler : CheatRow
{
    private const long Day = TimeSpan.TicksPerDay;

    public required Label dateText;

    private static long FirstLaunch => DailyChallengeMenu.FirstLaunchDate.Ticks;

    private static long Accessible => DailyChallengeMenu.AccessibleFirstDate.Ticks;

    public void OnPlusClicked() => Store(Accessible + Day, FirstLaunch + Day);

    /// <summary>
    /// The playable day moves only if it would stay no earlier than the new first launch. With both
    /// on the 10th, both go to the 9th; with the playable day on the 5th, only the launch moves.
    /// </summary>
    public void OnLessClicked() => Store(Accessible > FirstLaunch - Day ? Accessible - Day : Accessible, FirstLaunch - Day);

    protected override void Refresh() => dateText.Text = DailyChallengeMenu.FirstLaunchDate.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private void Store(long accessible, long firstLaunch)
    {
        // Either both dates are stored or neither, and a step past the range of DateTime is
        // ignored.
        if (IsDate(accessible) && IsDate(firstLaunch))
        {
            (DailyChallengeMenu.AccessibleFirstDate, DailyChallengeMenu.FirstLaunchDate) = (new DateTime(accessible), new DateTime(firstLaunch));
            Engine.Prefs.Save();
            Refresh();
        }
    }
}
