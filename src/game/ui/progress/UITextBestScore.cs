namespace Brenmoor.Game.UI;

/// <summary>The best score, under a crown. It removes itself from a game that shows no score.</summary>
public sealed class UITextBestScore : Component
{
    public required Node container;
    public required Label textBestScore;
    public required Image imageCrown;
    public required GlobalBool displayTextScore;

    private static int Best => BestScore.bestScore;

    public void OnGameManagerStarted() => Show(Best > 0, Best);

    public void OnLevelCompleted(int level, bool isSuccess, int score) => Show(!isSuccess, Math.Max(Best, score));

    public void OnGameStarted(bool isStarted)
    {
        Log.Debug("best score on game started");
        container.SetActive(isStarted);
    }

    /// <summary>The text and the crown stay out of sight until the layout calls this.</summary>
    public void Reveal() => ShowContents(true);

    protected override void WhenCreated()
    {
        if (displayTextScore.value)
        {
            ShowContents(false);
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void WhenStarted() => OnGameManagerStarted();

    private void Show(bool isShown, int score)
    {
        container.SetActive(isShown);
        textBestScore.Text = $"{score}";
    }

    private void ShowContents(bool areShown)
    {
        textBestScore.Node.SetActive(areShown);
        imageCrown.Node.SetActive(areShown);
    }
}
