/*
 * Show works out from the current level and a stored flag how the main menu's entry looks, then
 * puts its one button either in the container or on the onboarding cover. A click stores the flag
 * before it opens the menu, so later calls of Show leave the dot off.
 */
namespace Brenmoor.Game.CustomLevels;

/// <summary>The main menu's way to the custom levels. It is locked up to a level, and points itself out once it is not.</summary>
public sealed class ButtonCustomLevels : Component
{
    public required Node container;
    public required Node newIcon;
    public required Node imageHideEverything;
    public required Node handContainer;
    public required Button button;
    public required Node lockOverlay;
    public required Label lockText;

    public void Show()
    {
        var lastLockedLevel = ABTestHandlerSO.instance.levelBuilder.enableAfterLevel;
        // The limit itself is still locked: with a limit of 10, level 10 shows the lock and level
        // 11 opens the button.
        var isUnlocked = CurrentLevel.Get() > lastLockedLevel;
        container.SetActive(true);
        button.Interactable = isUnlocked;
        lockOverlay.SetActive(!isUnlocked);
        lockText.Text = $"{CRLocalizationManager.Translate("Level")} {lastLockedLevel}";
        newIcon.SetActive(isUnlocked && Engine.Prefs.GetInt(PrefKeys.CustomLevelsOpened) <= 0);
        if (Onboarding.IsLevelBuilderDue)
        {
            ShowOnBoarding();
        }
        else
        {
            HideOnBoarding();
        }
    }

    public void Hide() => container.SetActive(false);

    public void OnClicked()
    {
        Engine.Prefs.SetInt(PrefKeys.CustomLevelsOpened, 1);
        newIcon.SetActive(false);
        CustomLevelsMenu.instance!.Show();
        MainMenu.instance?.Hide();
        ButtonHomeTopLeft.instance?.Show();
    }

    private void ShowOnBoarding() => PutButtonUnder(imageHideEverything);

    private void HideOnBoarding() => PutButtonUnder(container);

    private void PutButtonUnder(Node parent)
    {
        // One comparison drives both cover and hand, so they are on just while the button sits on
        // the cover.
        imageHideEverything.SetActive(parent == imageHideEverything);
        handContainer.SetActive(parent == imageHideEverything);
        button.Node.SetParent(parent);
        button.Node.MoveToFirstSibling();
    }
}
