/*
 * Moves a stored number up by one for a win and down by one for a loss, within min and max;
 * without an instance it reads as 0.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>A stored balance of wins and losses.</summary>
public sealed class WinLoseRatioManager : Component
{
    private static readonly PerRun<WinLoseRatioManager?> s_instance = new();

    public required GlobalPlayerPrefsInt winLoseRatioSO;
    public int min = -5;
    public int max = 5;

    public static WinLoseRatioManager? instance => s_instance.Value;

    public static int GetRatio() => instance?.winLoseRatioSO.value ?? 0;

    public static void SetRatio(int newRatio) => instance?.winLoseRatioSO.value = newRatio;

    /// <summary>
    /// At 5 another win changes nothing, and one loss then gives 4.
    /// </summary>
    public void OnSuccess(int level, bool isSuccess, int score) =>
        winLoseRatioSO.value = Math.Clamp(winLoseRatioSO.value + (isSuccess ? 1 : -1), min, max);

    protected override void WhenCreated() => s_instance.Value = this;
}
