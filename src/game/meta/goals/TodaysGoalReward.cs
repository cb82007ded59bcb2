namespace Brenmoor.Game.Meta;

/// <summary>The reward slot of the goals' panel. It hands out the first pixel puzzle that is still locked.</summary>
public sealed class TodaysGoalReward : Component
{
    public required Label collectText;
    public required Node lockImage;
    public required Node checkMark;

    /// <summary>Shown when no puzzle is left to give.</summary>
    public required Node comingSoonContainer;
    public required Node backgroundLock;

    private bool _giveReward;

    public static PixelKaveloUILevelElement? NextPuzzle =>
        MainMenu.instance?.pixelKaveloPage.listPixelKaveloUILevelElements.Find(puzzle => !puzzle.isUnlocked());

    public bool Collected => Engine.Prefs.GetInt(PlayerPrefCollectedKey()) > 0;

    public static string PlayerPrefCollectedKey() => TodaysKey("COLLECTED");

    public static string PlayerPrefPlayedCountKey() => TodaysKey("PLAYED");

    /// <summary>Gives the reward once every goal is done and shown as done. In the menu it is only marked as due.</summary>
    public void CheckForGoals(TodaysGoalElement[] elements)
    {
        _giveReward = Array.TrueForAll(elements, goal => goal.Completed && goal.AnimationCompleted);
        if (_giveReward && !Collected && MainMenu.instance is not { Active: true })
        {
            Offer();
            StoreCollected(true);
        }

        UpdateVisual();
    }

    public void UpdateVisual()
    {
        lockImage.SetActive(!Collected && !_giveReward);
        checkMark.SetActive(Collected && !comingSoonContainer.IsActive);
    }

    public void SetLocked(bool isLocked)
    {
        backgroundLock.SetActive(isLocked);
        if (isLocked)
        {
            comingSoonContainer.SetActive(false);
        }
    }

    public void ResetReward()
    {
        StoreCollected(false);
        _giveReward = false;
        UpdateVisual();
    }

    public void OnClicked() { }

    private static string TodaysKey(string suffix) => $"DAILY_GOAL_REWARD_{PrefKeys.Day(Engine.Current.Time.Now)}_{suffix}";

    private void Offer()
    {
        if (NextPuzzle is { } puzzle)
        {
            puzzle.button.Clicked.Invoke();
            UiGridStepToBonus.instance?.ShowTodaysGoalReward(puzzle, Node.Position);
        }
        else
        {
            comingSoonContainer.SetActive(true);
        }
    }

    private void StoreCollected(bool isCollected)
    {
        Engine.Prefs.SetBool(PlayerPrefCollectedKey(), isCollected);
        Engine.Prefs.Save();
    }
}
