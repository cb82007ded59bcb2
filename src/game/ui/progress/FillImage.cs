namespace Brenmoor.Game.UI;

/// <summary>The plain bar. Its right cap has the outline's colour until the bar is full.</summary>
public sealed class FillImage(BarFrame frame, EndCap left, EndCap right) : FillBar(frame, left, right)
{
    private static readonly PerRun<FillImage?> s_instance = new();

    public static FillImage? instance => s_instance.Value;

    protected override bool UsesTween => ProgressBarSettings.instance.useTweenToAnimProgressionBar;

    protected override ThemeColor FillColor => ProgressBarSettings.instance.colorCircle;

    public override void Setup()
    {
        base.Setup();
        var outline = ProgressBarSettings.instance.colorCircleOutline;
        RightCap.Paint(outline);
        imageRoundLeftBorder.Repaint(outline);
        imageRoundRightBorder.Repaint(outline);
        imageFillBorder.Repaint(outline);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        s_instance.Value = this;
    }
}

/// <summary>The bar in the race's colour. Unlike the plain one it announces that it is full.</summary>
public sealed class FillImageRace(BarFrame frame, EndCap left, EndCap right) : FillBar(frame, left, right)
{
    protected override bool UsesTween => ProgressBarRaceSettings.instance.useTweenToAnimProgressionBar;

    protected override ThemeColor FillColor => ProgressBarRaceSettings.instance.colorCircle;

    public override void Setup()
    {
        base.Setup();
        RightCap.Paint(FillColor);
    }

    protected override void WhenFilled() => wiring.progressionCompletedEvent.Raise();
}
