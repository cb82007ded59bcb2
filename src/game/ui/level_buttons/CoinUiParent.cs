/*
 * Shows and hides the coin counter as levels start and end, and passes coin changes on to the
 * currency. Show applies the rules of RewardManagerSettings, and SetShown does the switching. Each
 * change made here raises onUpdateCoinTotal; LevelButtonsLayout.Coins wires that event back to
 * OnUpdateCoinTotal, which shows the counter whatever the rules say.
 */
namespace Brenmoor.Game.UI;

/// <summary>The coin counter of the interface.</summary>
public sealed class CoinUiParent : Component
{
    public required CRGameEvent onUpdateCoinTotal;
    public required Label textCoin;
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;

    public int CoinsEarned { get; set; }

    public Currency? CoinCount => CurrencyManager.Instance?.MainCurrency;

    private static RewardManagerSettings Rules => RewardManagerSettings.instance;

    /// <summary>
    /// Without a currency the sum is null and the comparison false, so under the rule the counter
    /// stays hidden. An amount of 0 with 3 coins earned gives 3, and it shows.
    /// </summary>
    public void Show() => SetShown(!Rules.showUiCoinsOnlyWhenCoinsEarned || CoinCount?.currentAmount + CoinsEarned > 0);

    public void Hide() => SetShown(false);

    public void ForceShow() => SetShown(true);

    public void OnGameManagerStarted()
    {
        if (Rules.useCoins)
        {
            Show();
        }
    }

    public void OnGameHasStarted(bool started)
    {
        // Cleared before ShowIf, because Show counts CoinsEarned in.
        CoinsEarned = started ? 0 : CoinsEarned;
        ShowIf(!started || Rules.showUiCoinsDuringGame);
    }

    public void OnLevelCompleted(int level, bool success, int score) => ShowIf(success);

    public void OnUpdateCoinTotal() => ForceShow();

    public void Add1Coin()
    {
        if (HapticHelper.canHapticLONG)
        {
            SoundManager.PlayFX(SoundFX.SOUND_COIN);
        }

        CoinCount?.Add(1, true);
        onUpdateCoinTotal.Raise();
    }

    public void ForceAddCoin(int total)
    {
        // The total replaces the amount: 30 coins and a total of 50 make 50, not 80.
        CoinCount?.SetValue(total);
        onUpdateCoinTotal.Raise();
    }

    protected override void WhenCreated() => canvasGroup.AllowTouches(false);

    protected override void WhenStarted()
    {
        if (!Rules.useCoins)
        {
            Node.Destroy();
        }
    }

    private void ShowIf(bool isWanted)
    {
        if (isWanted)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    private void SetShown(bool isShown) => (canvasGroup.Alpha, canvas.Enabled) = (isShown ? 1 : 0, isShown);
}
