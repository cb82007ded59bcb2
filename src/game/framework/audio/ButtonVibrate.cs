namespace Brenmoor.Game.Framework;

/// <summary>The vibration switch. It is off until the player turns it on, and removes itself from a device that cannot vibrate.</summary>
public sealed class ButtonVibrate : GridTopLeftElement
{
    private const string FirstRunKey = "vibrateFirstTimeInThisGame";

    public Node? phone;
    public required Node vibrateLeft;
    public required Node vibrateRight;
    public required GlobalPlayerPrefsBool vibrationEnabled;

    /// <summary>The switch's place among the settings, which goes with it.</summary>
    public Node? parent;

    public void OnClicked()
    {
        HapticHelper.vibrationEnabled = vibrationEnabled.value = !vibrationEnabled.value;
        ShowState();
    }

    protected override void WhenCreated()
    {
        vibrationEnabled.ChangeDefaultValue(false);
        if (!Engine.Prefs.HasKey(FirstRunKey))
        {
            vibrationEnabled.value = false;
            Engine.Prefs.SetInt(FirstRunKey, 1);
            Engine.Prefs.Save();
        }

        if (!Engine.Services.Haptics.CanVibrate)
        {
            parent?.Destroy();
        }

        HapticHelper.vibrationEnabled = vibrationEnabled.value;
    }

    protected override void WhenStarted()
    {
        ShowState();
        if (!Engine.Services.Haptics.CanVibrate)
        {
            Node.Destroy();
        }
    }

    private void ShowState()
    {
        vibrateLeft.SetActive(vibrationEnabled.value);
        vibrateRight.SetActive(vibrationEnabled.value);
    }
}
