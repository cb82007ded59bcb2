namespace Brenmoor.Game.UI;

/// <summary>Shows a moon by day and a sun by night. Whoever binds its click also decides what sets <see cref="isNightMode"/>.</summary>
public sealed class ButtonNightMode : Component
{
    private const string Key = "isNightMode";

    public required Node imageNight;
    public required Node imageSun;

    public static bool isNightMode { get => Engine.Current.Prefs.GetBool(Key); set => Engine.Current.Prefs.SetBool(Key, value); }

    public void OnClickedNightMode()
    {
        imageNight.SetActive(!isNightMode);
        imageSun.SetActive(isNightMode);
    }

    protected override void WhenStarted() => OnClickedNightMode();
}
