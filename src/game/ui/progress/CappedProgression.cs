namespace Brenmoor.Game.UI;

/// <summary>A bar that runs from a cap with this level's number to a cap with the next one's.</summary>
public abstract class CappedProgression(BarFrame frame, EndCap left, EndCap right) : UIProgression(frame)
{
    public readonly Image imageRoundLeft = left.Disc;
    public readonly Image imageRoundLeftBorder = left.Border;
    public readonly Image imageRoundRight = right.Disc;
    public readonly Image imageRoundRightBorder = right.Border;
    public readonly Label textCurrentLevel = left.Number;
    public readonly Label textNextLevel = right.Number;

    private readonly float _fullFontSize = right.Number.FontSize;

    protected EndCap LeftCap => left;

    protected EndCap RightCap => right;

    public override void Init(int currentLevel, int steps)
    {
        base.Init(currentLevel, steps);
        ShowLevel(currentLevel);
    }

    /// <summary>A level picked in the menu is loaded without a new <see cref="Init"/>.</summary>
    public void OnLevelLoaded() => ShowLevel(CurrentLevel.Get());

    private void ShowLevel(int currentLevel)
    {
        (textCurrentLevel.Text, textNextLevel.Text) = ($"{currentLevel}", $"{currentLevel + 1}");

        // The next level's number may be a digit longer, and the two must still match.
        textNextLevel.FontSize = _fullFontSize;
        textCurrentLevel.FontSize = textNextLevel.FontSize = textNextLevel.FittedFontSize;
    }
}
