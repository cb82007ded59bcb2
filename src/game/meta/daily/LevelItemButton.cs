/*
 * Shows one calendar day and works out from stored flags and the caller's arguments whether it is
 * missing, dimmed, open, completed or behind a video. Setup does all of this and can run again for
 * another day, since it sets each state field and visual anew. The other methods change or read a
 * single thing afterwards, and the keys they use are those that Setup was given.
 */
namespace Brenmoor.Game.Meta;

/// <summary>One day of the calendar.</summary>
public sealed class LevelItemButton : Component
{
    private const float FutureAlpha = 0.5f;

    public required Label levelNumText;
    public required ThemeColor enabledColor;
    public required ThemeColor disabledColor;

    /// <summary>The colour of the tile, and of the darker tile of a day before the player's first.</summary>
    public required ThemeColor shadowColor;
    public required ThemeColor missingColor;
    public required Node rvIcon;
    public required Image shadowImage;
    public required Image borderSelected;
    public required Button button;
    public required Node levelCompletedCheckmark;
    public required CanvasGroup canvasGroup;

    /// <summary>Covers a day before the player's first, and offers the yearly pack.</summary>
    public required Button invisibleButton;

    private int _levelNum;
    private string _levelCompletedPlayerPrefId = "";
    private string _levelUnlockedPlayerPrefId = "";
    private bool _isEnabled;
    private bool _unlocked;
    private bool _exists;

    public bool IsCompleted { get; private set; }

    public bool IsToday { get; private set; }

    public bool IsUnlocked => _unlocked || IsCompleted;

    public bool IsEnabled => _isEnabled && _exists;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    /// <summary>
    /// The test for any puzzle wins over the one for past days: it asks for a video on today's
    /// puzzle and on unlocked days too, until they are completed. The other spares today and days
    /// already unlocked.
    /// </summary>
    private bool NeedsVideo =>
        Remote.rvToPlayAnyDailyPuzzle.Activated ? !IsCompleted : Remote.rvToPlayPastDailyPuzzle.Activated && !IsToday && !IsUnlocked;

    public void Setup(int day, bool exists, bool isEnabled, bool isCurrent, string completedKey, string unlockedKey, bool isToday)
    {
        (_levelNum, _levelCompletedPlayerPrefId, _levelUnlockedPlayerPrefId) = (day, completedKey, unlockedKey);
        (IsCompleted, _unlocked) = (Engine.Prefs.GetInt(completedKey) > 0, Engine.Prefs.GetInt(unlockedKey) > 0);
        (_isEnabled, _exists, IsToday) = (isEnabled || IsUnlocked, exists || IsUnlocked, isToday);

        levelNumText.Text = $"{day}";
        levelNumText.Repaint(IsEnabled ? enabledColor : disabledColor);
        shadowImage.Repaint(_exists ? shadowColor : missingColor);
        canvasGroup.Alpha = _isEnabled ? 1 : FutureAlpha;
        button.Interactable = _exists;
        invisibleButton.Node.SetActive(!_exists);
        rvIcon.SetActive(IsEnabled && NeedsVideo);
        // Zero matches no day of a month, so it clears the border.
        UpdateSelectedStatus(isCurrent ? day : 0);
        SetCompleted(IsCompleted);
    }

    public void UpdateSelectedStatus(int day) => borderSelected.Node.SetActive(day == _levelNum && _isEnabled);

    public void SetCompleted(bool completed) => levelCompletedCheckmark.SetActive(completed && _isEnabled);

    /// <summary>
    /// Only the stored flag changes; IsUnlocked follows at the next Setup.
    /// </summary>
    public void SetLevelUnlocked()
    {
        Engine.Prefs.SetInt(GetPlayerPrefUnlockedId(), 1);
        Engine.Prefs.Save();
    }

    public string GetPlayerPrefCompletedId() => _levelCompletedPlayerPrefId;

    public string GetPlayerPrefUnlockedId() => _levelUnlockedPlayerPrefId;

    /// <summary>
    /// The handler is added here and not in Setup, so that repeated setups don't stack up handlers.
    /// </summary>
    protected override void WhenCreated()
    {
        if (Remote.packUnlockAllYearDailyChallenges.Activated)
        {
            invisibleButton.Clicked.Add(static () => IAPPopup.instance?.Show());
        }
    }
}
