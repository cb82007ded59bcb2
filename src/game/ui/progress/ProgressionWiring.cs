namespace Brenmoor.Game.UI;

/// <summary>The values and events that the progress bars share with the rest of the game.</summary>
public sealed class ProgressionWiring
{
    public readonly GlobalGameObject uiProgressionBarRoundLeftGO = new();
    public readonly GlobalGameObject uiProgressionBarRoundRightGO = new();
    public readonly CRGameEvent barTweenScaleInStart = new();
    public readonly CRGameEvent barTweenScaleInEnd = new();
    public readonly CRGameEvent barTweenScaleOutStart = new();
    public readonly CRGameEvent barTweenScaleOutEnd = new();
    public readonly GlobalBool forceFillImageProgressionToOneWhenSuccess = new(true);
    public readonly CRGameEventBool_OnGridStepCompleted OnGridProgressionStepCompleted = new();
    public readonly GlobalVector3 textScoreAnchoredPosition = new();

    public required GlobalVector3 textScorePosition;
    public required GlobalBool displayTextScore;
    public required CRGameEvent progressionCompletedEvent;
}

/// <summary>What every progress bar is made with: its body, which opens and closes, and the two texts that stand outside it.</summary>
public sealed record BarFrame(ProgressionWiring Wiring, Node Body, Label Level, Label Score);

/// <summary>The disc with a level number at one end of a bar.</summary>
public sealed record EndCap(Node Node, Image Disc, Image Border, Label Number)
{
    /// <summary>Colours the disc, and keeps the number readable on it.</summary>
    public void Paint(ThemeColor color)
    {
        Disc.Repaint(color);
        Number.Repaint(color.Map(static disc => disc.Luminance > 0.4f ? Palette.Ink.Sepia : Palette.OnAccent));
    }
}
