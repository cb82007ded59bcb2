namespace Brenmoor.Game.Framework;

/// <summary>A stored on/off switch of its own, which has no effect on the sound.</summary>
public sealed class ButtonSounds : GridTopLeftElement
{
    private const string Key = "SoundsIsOn";

    public required Node buttonIsOn;
    public required Node buttonIsOff;

    public bool isOn { get; private set; }

    public void OnClicked()
    {
        Show(!isOn);
        Engine.Prefs.SetBool(Key, isOn);
    }

    protected override void WhenStarted() => Show(Engine.Prefs.GetBool(Key));

    private void Show(bool state)
    {
        isOn = state;
        buttonIsOn.SetActive(isOn);
        buttonIsOff.SetActive(!isOn);
    }
}
