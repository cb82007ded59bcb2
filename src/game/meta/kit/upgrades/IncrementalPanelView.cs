/*
 * Runs the upgrade panel around one current tab. Select changes that tab, Refresh redraws price,
 * texts and buttons for it, and CheckTutorial decides whether the tutorial hand shows. A click
 * pays with coins or by a video, and both ways meet in OnClickedLogic, which raises the level.
 * Refresh also sets isRewarded, on which the next click depends, so whatever changes coins or
 * level has to be followed by a refresh.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Upgrades as tabs over one buy button. After two bought with coins, the next is offered for a video.</summary>
public class IncrementalPanelView : Component
{
    public const string BoughtState = "BuyButton_bought";

    private const int CoinUpgradesPerVideo = 2;

    public required Image panelBack;
    public required Image backLevelPanel;
    public required IReadOnlyList<IncrementalPanelButton> Buttons;
    public required CurrentLevel _currentLevel;
    public required CRGameEventString _onUpgradeCompetence;
    public required CRGameEvent _onShowHandTutoUpgrade;
    public required CRGameEvent _onHideHandTutoUpgrade;
    public required CRGameEvent _onUpdateCoinEvent;
    public string _stringLevel = "LVL {0}";
    public required ButtonUpgradeTuto _buttonUpgradeTuto;
    public required Label _textPrice;
    public required Label _textLevel;
    public required Label _descText;
    public required Button _buyButton;
    public required Button _rvButton;
    public required Image _selectedButtonLine;
    public required Image _selectedButtonOutline;

    private bool _isShowingHandTuto;
    private int _price;
    private int _upgradeDoneSinceLastRV;

    public bool isRewarded { get; private set; }

    /// <summary>
    /// Falls back to the first tab until Select stores one, so Buttons must not be empty.
    /// </summary>
    public IncrementalPanelButton _currentButton { get => field ?? Buttons[0]; private set; }

    private static Currency Coins => CurrencyManager.Instance!.MainCurrency!;

    private IncrementalPanelConfig Config => _currentButton.Config;

    private bool CanPay => !Config.IsSoldOut && Coins.IsAmountAvailable(_price);

    public void OnTotalCoinsUpdated()
    {
        CheckTutorial(canSwap: false);
        Refresh();
    }

    public void ChangeButton(IncrementalPanelButton tab)
    {
        Select(tab);
        OnTotalCoinsUpdated();
    }

    /// <param name="canSwap">Lets it go to the first tab that deserves the hand, instead of looking only at the current one.</param>
    public void CheckTutorial(bool canSwap)
    {
        if (!Node.IsActiveInScene)
        {
            return;
        }

        var candidate = (canSwap ? Buttons : [_currentButton]).FirstOrDefault(tab => tab.ShouldShowTutorial(Coins.currentAmount));
        if (canSwap && candidate is not null)
        {
            // This comes back into CheckTutorial with canSwap false, so it goes no deeper than
            // once.
            ChangeButton(candidate);
        }

        ShowHand(candidate is not null);
    }

    public void Refresh()
    {
        _currentButton.UpdateDatas();
        (_selectedButtonLine.Color, _selectedButtonOutline.Color) = (_currentButton.BG.Color, _currentButton.BGOutline.Color);
        // The price comes first, as the texts print it and CanPay compares with it.
        // UpdateCanvasGroup then settles isRewarded, which the two lines after it use to show one
        // of the buttons.
        UpdatePrice();
        UpdateTexts();
        UpdateCanvasGroup();
        _rvButton.Node.SetActive(isRewarded);
        _buyButton.Node.SetActive(!isRewarded);
    }

    public virtual void UpdateTexts()
    {
        _textPrice.Text = Config.IsSoldOut ? UpgradeRules.SoldOutText : $"{_price}";
        // A stored level of 0 is shown as 1.
        _textLevel.Text = CRLocalizationManager.Translate(_stringLevel, Config.Level + 1);
        _descText.Text = Config.NAME;
    }

    public virtual void UpdateCanvasGroup()
    {
        _buyButton.Interactable = CanPay;
        var isVideosTurn = ABTestHandler.instance is not null && _upgradeDoneSinceLastRV >= CoinUpgradesPerVideo;
        // A video is offered to a player who cannot pay, or after two coin purchases even to one
        // who can. When no video is available the coin button stays, locked if the coins fall
        // short.
        isRewarded = !Config.IsSoldOut && (!CanPay || isVideosTurn)
            && CRTovel.isInit && CRTovel.IsRewardedVideoAvailable() && _currentLevel.currentLevel > 1;
    }

    public virtual void UpdatePrice() => _price = Config.Price;

    public virtual void OnClicked()
    {
        if (isRewarded)
        {
            ShowHand(false);
            // Cleared before the video opens, so a second tap does not ask for another one.
            isRewarded = false;
            CRTovel.ShowRewardedVideo(ShowRewardedVideoCallback, UpgradeRules.VideoType(Config.NAME));
        }
        else if (CanPay)
        {
            BuyWithCoins();
        }
        else
        {
            Refresh();
        }
    }

    public virtual void ShowRewardedVideoCallback(bool success)
    {
        if (!success)
        {
            // Nothing was gained; the refresh brings back the offer that OnClicked cleared, if it
            // still holds.
            Refresh();
            return;
        }

        VideoReports.Watched("Incremental_" + Config.NAME.value);
        _upgradeDoneSinceLastRV = 0;
        OnClickedLogic();
    }

    /// <summary>
    /// Expects the payment to be done, by coins or by video.
    /// </summary>
    public virtual void OnClickedLogic()
    {
        Config.Level++;
        UpgradeRules.Announce(this, _onUpgradeCompetence, Config.NAME);

        // The looks wait for the animation; the price must not, or a quick second tap would get the old one.
        UpdatePrice();
        UpdateTexts();
        this.Delay(0.4f, Refresh);
        (_buyButton.Node.IsActive ? _buyButton : _rvButton).Node.Find<Animator>()?.Play(BoughtState);
    }

    protected override void WhenCreated()
    {
        Select(_currentButton);
        foreach (var tab in Buttons)
        {
            tab.OnButtonClickedEvent += ChangeButton;
        }
    }

    protected override void WhenStarted()
    {
        if (ABTestHandlerInterface.isInit)
        {
            // Runs before Refresh because it may change the tab.
            CheckTutorial(canSwap: true);
            Refresh();
        }
    }

    private void BuyWithCoins()
    {
        // Read before ShowHand clears it. A purchase made while the hand is up sets the flag that
        // ends the tutorial for this upgrade.
        if (_isShowingHandTuto)
        {
            Config.alreadyUpdatedOneTime = true;
            _onHideHandTutoUpgrade.Raise();
        }

        ShowHand(false);
        // Lands before the refresh that OnClickedLogic plans for 0.4 seconds, so that refresh
        // already counts this purchase.
        this.Delay(0.2f, () => _upgradeDoneSinceLastRV++);
        // Has to precede OnClickedLogic, which moves _price on to the next level.
        Coins.Remove(_price, true);
        _onUpdateCoinEvent.Raise();
        OnClickedLogic();
    }

    private void Select(IncrementalPanelButton current)
    {
        _currentButton = current;
        (panelBack.Color, backLevelPanel.Color) = (Color.Lerp(current.BG.Color, Color.White, 0.5f), current.BG.Color);
        foreach (var tab in Buttons)
        {
            tab.Node.Get<CanvasGroup>().Alpha = tab == current ? 1 : 0.7f;
            tab.Node.LocalScale = tab == current ? new Vector3(1, 1.2f, 1) : new Vector3(0.9f, 1, 0.9f);
            tab.Refresh(current);
        }
    }

    /// <summary>
    /// Raises the show event only; the hide event comes from BuyWithCoins.
    /// </summary>
    private void ShowHand(bool isShown)
    {
        _isShowingHandTuto = isShown;
        _buttonUpgradeTuto.Node.SetActive(isShown);
        if (isShown)
        {
            _onShowHandTutoUpgrade.Raise();
        }
    }
}
