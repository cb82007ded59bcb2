/*
 * Brings in the panel after a win. The base class's OnLevelCompleted calls OnSuccess, which goes
 * to ShowSuccessPanel at once or after the settings' delay. The flag onSuccessAlreadyCalled lets
 * only the first call through until the active scene changes.
 */
namespace Brenmoor.Game.UI;

/// <summary>The panel of a won level. It shows once in each copy of the game scene.</summary>
public sealed class UIPanelSuccess : UIPanelLevelEndInterface
{
    private static readonly PerRun<UIPanelSuccess?> s_instance = new();

    public required UIButtonReset uiButtonReset;
    public required GlobalBool useResetButton;

    /// <summary>While on, the panel waits for the settings' delay before it shows.</summary>
    public bool AutoSpawnSuccess = true;

    private bool onSuccessAlreadyCalled;

    public static UIPanelSuccess? instance => s_instance.Value;

    public PanelSuccessSettings panelSuccessSettings => PanelSuccessSettings.instance;

    protected override float GlintRest => -263.93f;

    public override void Setup()
    {
        base.Setup();
        StyleBanner(panelSuccessSettings.panelSuccessTextColor, panelSuccessSettings.anglePanelSuccess);
    }

    public override void OnSuccess()
    {
        if (AutoSpawnSuccess)
        {
            // The delay belongs to this component, so Setup's KillTweens drops it if a new level
            // is prepared first.
            this.Delay(panelSuccessSettings.delay, ShowSuccessPanel);
        }
        else
        {
            ShowSuccessPanel();
        }
    }

    public void ShowSuccessPanel()
    {
        // A delayed call that arrives after a direct one ends here, so the entrance is not played
        // twice.
        if (onSuccessAlreadyCalled)
        {
            return;
        }

        onSuccessAlreadyCalled = true;
        DoAnimPanel();
        if (useResetButton.value && !uiButtonReset.IsDestroyed)
        {
            // The button's parent may be inactive, which would keep the button out of sight even
            // when shown.
            uiButtonReset.Node.Parent?.SetActive(true);
            uiButtonReset.Show();
        }
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Engine.Scenes.ActiveChanged.Add(this, _ => onSuccessAlreadyCalled = false);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // DoAnimPanel undoes this, since the container's Show activates its node before anything
        // else.
        container.SetActive(false);
    }
}
