using System.Globalization;

namespace Brenmoor.Game.Puzzle;

/// <summary>Shows how many cells the drag covers. It sits near the banner, and gives way to it.</summary>
public sealed class TextCountCells : CRMonoBehaviour
{
    private static readonly PerRun<TextCountCells?> s_instance = new();

    public required Label countText;
    public required Graphic background;

    public static TextCountCells? instance => s_instance.Value;

    public void SetText(int count) => countText.Text = count.ToString(CultureInfo.InvariantCulture);

    public void NoAdsPurchasedCallback(bool success) => ShowUnlessBanner();

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        ShowUnlessBanner();
    }

    private void ShowUnlessBanner() =>
        countText.Enabled = background.Enabled = !ABTestHandlerSO.instance.bannerRemoteConfig.Activated || Engine.Services.Store.IsPremium;
}
