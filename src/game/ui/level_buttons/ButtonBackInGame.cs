/*
 * Restarts the level in play and decides when its own button can be seen. A click counts only
 * while there is a GameManager whose level isn't over; MyIntyersitialComeBack then picks the way
 * back by game mode. Some ways start the level again within the scene and show the button after
 * ReturnDelay, the others go through ReloadScene. The game-started event also shows or hides the
 * button.
 */
namespace Brenmoor.Game.UI;

/// <summary>The restart button of the play screen.</summary>
public sealed class ButtonBackInGame : Component
{
    private const float ReturnDelay = 0.25f;

    private static readonly PerRun<ButtonBackInGame?> s_instance = new();

    public required CRGameEvent_OnMainSceneWillBeReloaded _mainSceneWillBeReloaded;
    public required Node container;

    public static ButtonBackInGame? instance => s_instance.Value;

    public void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    public void OnGameManagerStarted() => Hide();

    public void OnGameStarted(bool isStarted) => container.SetActive(isStarted);

    public void OnClickedButtonBackInGame()
    {
        if (GameManager.instance is { IsLevelOver: false } manager)
        {
            // The delayed Show set in here outlasts the Hide that follows: the button goes at once
            // and is back 0.25 seconds later. On the reload paths no Show is waiting.
            MyIntyersitialComeBack(manager);
            Hide();
        }
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Hide();
    }

    // A puzzle that today's goals started need not be the page's selection, and the page would then play another one or none.
    private static PixelKaveloPage? PageOfPlayedPuzzle(GameManager manager) =>
        GlobalVariables.instance.gameMode == GameMode.PixelPuzzle && MainMenu.instance?.pixelKaveloPage is { } page
        && page.selectedPixelKaveloUILevelElement?.LevelTemplate == manager.LevelPrefab ? page : null;

    private void MyIntyersitialComeBack(GameManager manager)
    {
        CRTovel.showingAds = false;
        CRAnalytics.TrackCustomEvent("ButtonBackInGame", null, CRAnalytics.CustomType);
        if (GlobalVariables.instance.gameMode == GameMode.Daily)
        {
            MainMenu.instance?.dailyChallengeMenu.OnPlayButtonClicked();
            this.Delay(ReturnDelay, Show);
        }
        else if (PageOfPlayedPuzzle(manager) is { } page)
        {
            page.OnPlayButtonClicked();
            this.Delay(ReturnDelay, Show);
        }
        else if (GlobalVariables.instance.gameMode != GameMode.Normal)
        {
            manager.PlayAgainAfterReload();
            ReloadScene(manager);
        }
        else if (CurrentLevel.instance.IsReplaying)
        {
            // If LoadLevel returns false, no Show is set and the click leaves the button hidden
            // until something else shows it.
            if (manager.LoadLevel(CurrentLevel.Get()))
            {
                this.Delay(ReturnDelay, Show);
            }
        }
        else
        {
            ReloadScene(manager);
        }
    }

    private void ReloadScene(GameManager manager)
    {
        // Listeners are told and the prefs saved before the wait, so both are done by the time the
        // scene is switched.
        _mainSceneWillBeReloaded.Raise();
        Engine.Prefs.Save();
        // The restart is reported as a level not completed, with score 0, just before the switch.
        this.Delay(IGameManager.SceneSwitchDelay, () =>
        {
            CRTovel.instance?.OnLevelCompleted(CurrentLevel.Get(), levelCompleted: false, score: 0);

            // The scene's tweens end with it. Those of the lasting interface play out, or they would leave it frozen halfway.
            manager.SwitchScene();
        });
    }
}
