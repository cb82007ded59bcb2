/*
 * Holds the actions behind the debug panel's single-press rows, each passing its press straight on
 * to the scene loader, a manager or the remote configuration.
 */
namespace Brenmoor.Game.Tools;

public sealed class ReloadCheat : Component
{
    public void Reload() => CRSceneManager.LoadScene(SceneIndex.Game);
}

public sealed class SkinCheatButton : Component
{
    public void OnUnlockAllSkinsClicked() => SkinManager.Instance?.CollectAllSkins();

    /// <summary>Does nothing: a collected skin stays collected.</summary>
    public void OnLockAllSkinsClicked() { }
}

public sealed class ButtonGive1000Coins : CRMonoBehaviour
{
    /// <summary>
    /// Goes to the main currency, unlike the coins row, and does nothing while there is none.
    /// </summary>
    public void OnClickedButtonGive1000Coins() => CurrencyManager.Instance?.MainCurrency?.Add(1000, fireCallbacks: true);
}

/// <summary>Shows the player's test group.</summary>
public sealed class ButtonHestraABtestDebugMenu : CRMonoBehaviour
{
    public required Label text;

    /// <summary>
    /// Reads the group afresh at each press, enabling and disabling, so a value that arrives late
    /// still shows.
    /// </summary>
    public void OnClicked() => text.Text = Engine.Services.RemoteConfig.Cohort;

    protected override void WhenEnabled() => OnClicked();

    protected override void WhenDisabled() => OnClicked();
}
