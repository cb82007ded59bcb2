namespace Brenmoor.Game.UI;

/// <summary>The button of the gear's column that opens the studio's social page.</summary>
public sealed class ButtonInstagram : GridTopLeftElement
{
    public required GlobalString address;

    public void OnClicked() => Engine.Services.Device.OpenWebPage(address);
}
