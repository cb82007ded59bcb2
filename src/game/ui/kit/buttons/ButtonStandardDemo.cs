/*
 * Logs a message for each click, subscribing on enable and unsubscribing on disable, so that
 * enabling it again does not log twice.
 */
namespace Brenmoor.Game.UI;

/// <summary>Shows how to listen to a <see cref="ButtonStandard"/>.</summary>
public sealed class ButtonStandardDemo : Component
{
    public required ButtonStandard buttonStandard;

    protected override void WhenEnabled() => buttonStandard.OnClicked += OnButtonClick;

    protected override void WhenDisabled() => buttonStandard.OnClicked -= OnButtonClick;

    private void OnButtonClick() => Log.Info("Button Standard has been pressed");
}
