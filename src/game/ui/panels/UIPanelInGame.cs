/*
 * Readies and shows the layer before play, then clears its opening pieces away once play starts.
 * OnGameManagerStarted does the first part once per scene, guarded by alreadyShown, which loading
 * or unloading a scene clears. OnGameHasStarted does the second, and takes an active boss banner
 * as the sign of a bonus level. The choice of bar and the level text are handled in the class's
 * other half, through ChooseBar and SetUpLevelText.
 */
namespace Brenmoor.Game.UI;

/// <summary>The layer over a level in play: the progress bar, the logo, the tutorial text and the boss banner.</summary>
public sealed partial class UIPanelInGame : UIPanelInterface
{
    private const float LogoScale = 0.65f;

    private static readonly PerRun<UIPanelInGame?> s_instance = new();

    public required CRGameEvent onClickedStartButton;
    public required GlobalBool useLogo;
    public required GlobalBool displayTextLevel;
    public required GlobalBool useButtonToStart;
    public required UIBandeauSuccessGameOver uiBandeauStartBonusLevel;
    public UILogo? logo;
    public bool freshLaunch = true;

    private bool blockTouchScreen;

    public static UIPanelInGame? instance => s_instance.Value;

    /// <summary>Whether the panel has been shown in the current scene.</summary>
    public bool alreadyShown { get; private set; }

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public UITutoContainer? tutoContainer => UITutoContainer.instance;

    public void OnGameManagerStarted()
    {
        if (!alreadyShown)
        {
            (freshLaunch, alreadyShown) = (false, true);
            Setup();
            container.Show();
        }
    }

    public void Setup()
    {
        if (useLogo.value && logo is not null)
        {
            logo.Node.Scaled(LogoScale).SetActive(true);
            logo.canvasGroup.Alpha = 1;
        }

        // The tutorial text and the wait for a touch belong to a start without a button, so
        // useButtonToStart rules out both.
        tutoContainer?.SetActive(!useButtonToStart.value);
        if (!useButtonToStart.value)
        {
            ShowTuto();
            // Removing the handler before adding it keeps a repeated Setup from subscribing it
            // twice.
            StopAwaitingTouch();
            Engine.Input.TouchHeld.Add(OnStartTouch);
        }

        SetUpLevelText();
    }

    public void ShowTuto()
    {
        if (!Node.IsActiveInScene)
        {
            tutoContainer?.Show();
            if (useLogo.value)
            {
                logo?.Hide();
            }
        }
    }

    public void ForceStart()
    {
        StopAwaitingTouch();
        onClickedStartButton.Raise();
        tutoContainer?.Hide();
    }

    /// <summary>
    /// While this is on, OnStartTouch leaves its subscription in place, so a touch held after the
    /// block is lifted is still noticed.
    /// </summary>
    public void BlockTouchScreen(bool value) => blockTouchScreen = value;

    public void OnGameHasStarted(bool isStarted)
    {
        if (!isStarted)
        {
            return;
        }

        logo?.Hide();
        currentUiProgression.textLevel.Node.SetActive(false);
        // Has to be asked before the banner is folded. Folding switches the node off only when its
        // tween ends, and the bar must take its bonus look in this same call.
        if (uiBandeauStartBonusLevel.Node.IsActive)
        {
            FoldBonusBanner();
            currentUiProgression.DOSetupForBonusLevel();
        }

        // Also covers a game that starts without OnGameManagerStarted: a later call of that method
        // in this scene will not bring the panel up again.
        alreadyShown = true;
        if (!useButtonToStart.value)
        {
            currentUiProgression.OnGameHasStarted(true);
        }
    }

    /// <param name="text">In English.</param>
    public void SetBandeauBonusText(string text) => uiBandeauStartBonusLevel.text.Text = CRLocalizationManager.Translate(text);

    public void DOUIBonusLevelAnimATSTART(bool _showBonusBandeau) { }

    /// <summary>Unfolds the boss banner, or folds it away.</summary>
    public void ShowBonusBanner(bool isShown)
    {
        var banner = uiBandeauStartBonusLevel.Node;
        if (isShown)
        {
            banner.SetActive(true);
            // Flattened first, so that the banner opens from a line to its full height instead of
            // appearing whole.
            banner.LocalScale = Vector3.One with { Y = 0 };
            BendBonusBanner(1);
        }
        else if (banner.IsActive)
        {
            FoldBonusBanner();
        }
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        uiBandeauStartBonusLevel.Node.SetActive(false);
        ChooseBar();
        Engine.Scenes.Loaded.Add(ForgetScene);
        Engine.Scenes.Unloaded.Add(ForgetScene);
    }

    protected override void WhenStarted() => container.Hide();

    private void ForgetScene(Scene scene) => alreadyShown = false;

    private void FoldBonusBanner() => BendBonusBanner(0).OnComplete(() => uiBandeauStartBonusLevel.Node.SetActive(false));

    /// <summary>
    /// Tweens height and opacity together, 1 for open and 0 for folded. Running tweens are killed
    /// first, so that an unfold cutting into a fold is not pulled back. The opacity takes 0.48
    /// seconds and the height 0.5, so the returned tween is the last to end, and FoldBonusBanner
    /// can safely switch the node off on its completion.
    /// </summary>
    private Tween BendBonusBanner(float openness)
    {
        var banner = uiBandeauStartBonusLevel.Node;
        var group = banner.Get<CanvasGroup>();
        group.KillTweens();
        banner.KillTweens();
        group.TweenAlpha(openness, 0.48f).Eased(Ease.OutBack);
        return banner.TweenScale(Axis.Y, openness, 0.5f).Eased(Ease.OutBack);
    }

    private void OnStartTouch(Gesture gesture)
    {
        if (!blockTouchScreen)
        {
            StopAwaitingTouch();
        }
    }

    private void StopAwaitingTouch() => Engine.Input.TouchHeld.Remove(OnStartTouch);
}
