/*
 * Handles the purchase of an upgrade, from the tap to the new level. OnClicked pays with coins at
 * once or asks for a video, whose callback carries on; both ways report the transaction and then
 * meet in OnClickedLogic, which raises the level, announces it and refreshes the button. Coin
 * changes, loaded videos and game events lead to the same refresh, UpdateButtonDatas, which renews
 * the stored price that the purchase relies on. The virtual methods let a subclass replace the
 * value, the price or the texts.
 */
using System.Globalization;

namespace Brenmoor.Game.Meta;

/// <summary>Sells the next level of one upgrade for coins or, to a player who is short of them, for a video.</summary>
public partial class UpgradeButton : CRMonoBehaviour
{
    public required UpgradeButtonSO _upgradeButtonSO;

    /// <summary>An upgrade that must have been bought once before this one can be.</summary>
    public UpgradeButton? upgradableIfUnlocked;
    public required CurrentLevel _currentLevel;
    public required CRGameEventString onUpgradeCompetence;
    public required CRGameEvent OnUpdateCoinEvent;

    /// <summary>
    /// Set by UpdatePrice during a refresh and stale until the next one; both the affordability
    /// check and the payment use it.
    /// </summary>
    public int price { get; private set; }

    public bool AVAILABLE_SOON => _upgradeButtonSO.AvailableSoon.value;

    public string NAME => _upgradeButtonSO.Name;

    public GlobalPlayerPrefsInt level => _upgradeButtonSO.Level;

    public int _level
    {
        get => UpgradeRules.ReadLevel(level);
        set
        {
            // Has to precede the write, since it compares with the level still stored. Only a rise
            // sets the flag, and lowering the level later does not clear it.
            alreadyUpdatedOneTime |= value > level.value;
            UpgradeRules.WriteLevel(level, value);
        }
    }

    public GlobalFloat VALUE_TO_USE => _upgradeButtonSO.ValueToUse;

    public int price0 => _upgradeButtonSO.Price0.value;

    public int priceBase => _upgradeButtonSO.PriceBase.value;

    public float priceMult => _upgradeButtonSO.PriceMult.value;

    public Curve? animCurved => _upgradeButtonSO.AnimationCurve.value;

    public Currency coin => CurrencyManager.Instance!.MainCurrency!;

    public bool alreadyUpdatedOneTime
    {
        get => Engine.Prefs.GetBool(UpgradeRules.BoughtOnceKey(NAME));
        set => Engine.Prefs.SetBool(UpgradeRules.BoughtOnceKey(NAME), value);
    }

    public bool IsAffordable => coin.IsAmountAvailable(price);

    protected bool IsSoldOut => _level >= UpgradeRules.MaxLevel;

    /// <summary>
    /// Without a prerequisite the pattern holds; with one, it holds from that upgrade's level 1 on.
    /// </summary>
    private bool IsOnSale => !AVAILABLE_SOON && !IsSoldOut && upgradableIfUnlocked is not { _level: <= 0 };

    /// <summary>
    /// Without a curve, level 4 gives 4^1.5 = 8; with one, the result stays between 0 and 1.
    /// </summary>
    public virtual float GetValuePourcentForLevel(int level) => UpgradeRules.Value(level, animCurved);

    /// <summary>
    /// With the default data, level 0 costs 20 + (1.5 * 20 + 0) = 50 and level 3 costs 20 + (30 +
    /// 60) = 110, so each level adds 20.
    /// </summary>
    public virtual int GetPrice(int level) => UpgradeRules.Price(price0, priceBase, priceMult, level);

    public virtual void UpdateDatas() => VALUE_TO_USE.value = GetValuePourcentForLevel(_level);

    public virtual void UpdatePrice() => price = GetPrice(_level);

    public virtual void OnTotalCoinsUpdated() { }

    public void OnUpdateCoinsEvent() => UpdateButtonDatas();

    public void OnAnimUpgradeCompleted() => UpdateButtonDatas();

    public virtual void OnClicked()
    {
        // A tap that cannot buy anything only brings the button up to date.
        if (!IsOnSale || !(isRewarded || IsAffordable))
        {
            UpdateButtonDatas();
        }
        else if (isRewarded)
        {
            // Cleared before the request, so that a tap right after it ends in a refresh instead
            // of asking for a second video.
            isShowingHandTuto = isRewarded = false;
            CRTovel.ShowRewardedVideo(ShowRewardedVideoCallback, UpgradeRules.VideoType(NAME));
        }
        else
        {
            BuyWithCoins();
        }
    }

    public virtual void PayCurrency(int price) => coin.Remove(price, true);

    public virtual void ShowRewardedVideoCallback(bool success)
    {
        if (!success)
        {
            // Brings back the offer that OnClicked cleared.
            UpdateButtonDatas();
            return;
        }

        VideoReports.Watched("Incremental");
        VideoReports.Watched(UpgradeRules.VideoType(NAME));
        // Must run before OnClickedLogic: it reports _level + 1 as the level being bought, which
        // would be one too high after the rise.
        ReportTransaction("RV");
        OnClickedLogic();
    }

    public virtual void OnClickedLogic()
    {
        _level++;
        UpgradeRules.Announce(this, onUpgradeCompetence, NAME);
        SoundManager.PlayFX(SoundFX.SOUND_UPGRADE);

        // At once, so that a quick second tap is charged the price it was shown.
        UpdateButtonDatas();
        // Dips from 0.75 to 0.7 and back, also while game time stands still. The closing refresh
        // sets the exact resting scale again.
        Node.TweenScale(0.7f, 0.15f).Looping(2, LoopKind.Yoyo).InRealTime().OnComplete(UpdateButtonDatas);
    }

    protected override void WhenCreated() => UpdateButtonDatas();

    protected override void WhenEnabled()
    {
        if (CRTovel.isInit)
        {
            UpdateButtonDatas();
        }
    }

    protected override void WhenStarted()
    {
        coin.OnCurrencyChanged += OnCoinsChanged;
        Engine.Services.Ads.RewardedVideoLoaded.Add(this, _ => UpdateButtonDatas());
        UpdateButtonDatas();
    }

    /// <summary>
    /// Reads the manager with null checks instead of through coin, which would throw if the manager
    /// had gone first.
    /// </summary>
    protected override void WhenDestroyed() => CurrencyManager.Instance?.MainCurrency?.OnCurrencyChanged -= OnCoinsChanged;

    private void OnCoinsChanged(Currency coins) => UpdateButtonDatas();

    private void BuyWithCoins()
    {
        // The hide event is raised only if the hand was up, and the flag falls first so that it is
        // raised once.
        if (isShowingHandTuto)
        {
            isShowingHandTuto = false;
            onHideHandTutoUpgrade.Raise();
        }

        PayCurrency(price);
        OnUpdateCoinEvent.Raise();
        ReportTransaction("Coins");
        OnClickedLogic();
    }

    private void ReportTransaction(string source)
    {
        var properties = new Dictionary<string, object>
        {
            ["game_count"] = CRAnalytics.instance?.gameCount ?? 0,
            ["type"] = "Upgrade" + NAME,
            ["source"] = source,
            ["balance"] = (_level + 1).ToString(CultureInfo.InvariantCulture),
        };
        CRAnalytics.TrackCustomEvent("Transaction", properties, CRAnalytics.CustomType);
    }
}
