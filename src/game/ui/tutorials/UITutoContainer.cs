namespace Brenmoor.Game.UI;

/// <summary>The text panel over the board. Every time it shows, it takes the next of its sentences.</summary>
public sealed class UITutoContainer : TutoTextPanel
{
    private static readonly PerRun<UITutoContainer?> s_instance = new();

    public required GlobalListString tutoTexts;

    private int tutoIndex;

    public static UITutoContainer? instance => s_instance.Value;

    public string GetTutoText() => CRLocalizationManager.Translate(SUtil.Get(tutoTexts.value, tutoIndex++));

    public void SetText() => SetText(GetTutoText());

    public override void Show(float waitTime)
    {
        SetText();
        base.Show(waitTime);
    }

    protected override void WhenCreated() => s_instance.Value = this;
}

/// <summary>The text panel of the game-over screen, which gives the reason of the failure.</summary>
public sealed class UITutoContainerGameOver : TutoTextPanel
{
    private static readonly PerRun<UITutoContainerGameOver?> s_instance = new();

    public static UITutoContainerGameOver? instance => s_instance.Value;

    protected override void WhenCreated() => s_instance.Value = this;
}
