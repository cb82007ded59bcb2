namespace Brenmoor.Game.Puzzle;

/// <summary>The move limit of the main list. When the moves run out the revive is offered.</summary>
public sealed class NumberOfMovesController : Component
{
    public required Node container;
    public required Label remainingMovesText;

    private int _remainingMoves;

    private static NumberOfMoves Rules => ABTestHandlerSO.instance.numberOfMoves;

    private static bool Applies => Rules.Activated && GlobalVariables.instance.gameMode == GameMode.Normal;

    /// <summary>Gives the full allowance.</summary>
    public void OnLevelInit()
    {
        this.KillTweens();
        container.SetActive(Applies);
        if (Applies && GameManager.instance?.Level is { } level)
        {
            _remainingMoves = level.levelDatas.levelGrid.Count(code => code > 0) * Rules.totalMovesMultiplier;
            UpdateText();
            this.Delay(0.1f, () => UiGridStepToBonus.instance?.HideTextLevel());
        }
    }

    public void OnPlayerTouchUp()
    {
        if (!Applies)
        {
            return;
        }

        _remainingMoves = Math.Max(_remainingMoves - 1, 0);
        UpdateText();
        if (_remainingMoves == 0)
        {
            // The win check comes after the move is counted, and the last move may be the winning one.
            this.Delay(0.1f, OfferReviveUnlessLeft);
        }
    }

    /// <summary>After a win the counter makes room for the praise.</summary>
    public void OnGameStarted(bool isStarted)
    {
        if (!isStarted && GameManager.instance is { isSuccess: true })
        {
            Hide();
        }
    }

    public void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    public void UpdateText() => remainingMovesText.Text = $"{_remainingMoves} <size=40>{CRLocalizationManager.Translate("Moves")}</size>";

    protected override void WhenCreated() => Hide();

    private void OfferReviveUnlessLeft()
    {
        if (GameManager.instance is { IsLevelOver: false } manager && !GameManager.IsMenuOpen)
        {
            manager.OfferRevive(OnLevelInit);
        }
    }
}
