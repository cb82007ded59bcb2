/*
 * Registers with the store on start and retires the button on premium status, on a no-ads purchase
 * or on the success event.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The main menu's no-ads button.</summary>
public sealed class ButtonNoAdsMainMenu : CRMonoBehaviour, IPurchaseDelegate
{
    public required CRGameEvent onClickedNoAdsButton;
    public required Button button;

    public void OnClickedNoAdsButton()
    {
        Log.Info($"OnClickedNoAdsButton : {Node.Name}");
        // The premium check runs again when the cool-down completes, because the cool-down
        // switches the button back on regardless.
        button.RaiseAndCoolDown(onClickedNoAdsButton).OnComplete(OnInitializeSuccess);
        // Stopping an earlier pulse and resetting the scale makes each pulse start from 1; it
        // shrinks to 0.8 and returns, 0.3 seconds in all.
        transform.KillTweens();
        transform.SetScale(1);
        transform.TweenScale(0.8f, 0.15f).Looping(2, LoopKind.Yoyo);
    }

    public void OnNoAdsSuccessCallBack(bool isSuccess) => button.RetireIf(isSuccess);

    public bool OnPurchaseComplete(Purchase purchase) => button.RetireIf(NoAdsProduct.Is(purchase));

    public void OnInitializeSuccess() => button.RetireIf(Engine.Services.Store.IsPremium);

    protected override void WhenStarted() => Engine.Services.Store.Register(this);
}
