namespace Brenmoor.Game.Monetization;

/// <summary>What the no-ads buttons of the gear's column and of the main menu have in common.</summary>
internal static class NoAdsButtonRules
{
    private const float CoolDownSeconds = 0.3f;

    extension(Button button)
    {
        public void Switch(bool isOn) => button.Interactable = button.Enabled = isOn;

        /// <summary>Raises the click's event, and takes no other click until the returned delay is over.</summary>
        public Tween RaiseAndCoolDown(CRGameEvent clicked)
        {
            clicked.Raise();
            button.Switch(false);
            return button.Delay(CoolDownSeconds, () => button.Switch(true));
        }

        /// <summary>Takes the button off the screen when there is nothing left for it to sell, and returns whether it did.</summary>
        public bool RetireIf(bool isNeedless)
        {
            if (isNeedless)
            {
                button.Switch(false);
                button.Node.SetActive(false);
            }

            return isNeedless;
        }
    }
}
