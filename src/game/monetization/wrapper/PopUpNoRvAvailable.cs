namespace Brenmoor.Game.Monetization;

/// <summary>Tells the player that there is no video to watch right now.</summary>
public sealed class PopUpNoRvAvailable : Component
{
    private static readonly PerRun<PopUpNoRvAvailable?> s_instance = new();

    public required Node canvas;

    public static PopUpNoRvAvailable? instance => s_instance.Value;

    public static void SHOW() => instance?.canvas.SetActive(true);

    public static void HIDE() => instance?.canvas.SetActive(false);

    public void OnClickedOk() => HIDE();

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        canvas.SetActive(false);
    }
}
