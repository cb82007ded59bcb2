namespace Brenmoor.Game.UI;

/// <summary>A button that opens a web page. Without an address it is not shown.</summary>
public sealed class OpenURL : Component
{
    public required string url;

    public void OnClickedOpenURL() => Engine.Services.Device.OpenWebPage(url);

    protected override void WhenCreated() => Node.SetActive(url.Length > 0);
}
