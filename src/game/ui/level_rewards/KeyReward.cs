/*
 * Opens on a key and flies it to the key counter. Without a video the key is earned at once and
 * Fly follows the opening; with one, Offer waits for the answer, and only a watched video earns
 * the key. Both ways end in Finish.
 */
namespace Brenmoor.Game.UI;

/// <summary>A key that flies to its counter, for free or for a video.</summary>
public sealed class KeyReward : LevelReward
{
    public required Node keyBGContainer;
    public required Node iconKeyParent;
    public required Node iconKey;

    protected override void Begin()
    {
        keyBGContainer.SetScale(1);
        iconKeyParent.At(0, 0).SetActive(true);
        iconKey.At(0, 0).Turned(0).SetScale(1);
        SoundManager.PlayFX(SoundFX.MAGIC_SPELL);

        var opening = container.TweenScale(ShownScale, 0.35f);
        if (ABTestHandlerSO.instance.claimKeyWithRv.Activated)
        {
            opening.OnComplete(Offer);
        }
        else
        {
            Earn();
            opening.OnComplete(Fly);
        }
    }

    private static void Earn()
    {
        // Settling and earning belong together here; the counter must exist, as its instance is
        // used without a check.
        RewardLedger.Keys.SettleCurrentLevel();
        KeyBrenmoorManager.instance!.Earn(1);
    }

    // Until the player has answered, nothing is settled: after a quit the level makes its offer again.
    private void Offer()
    {
        Engine.Services.Ads.ReportRewardedButtonShown("Claim key");
        OfferVideo(
            "CLAIM",
            onWatched: () =>
            {
                Earn();
                Fly();
            },
            onDeclined: () =>
            {
                // Settled without a key, so that a refusal also closes this level's offer.
                RewardLedger.Keys.SettleCurrentLevel();
                container.TweenScale(0, 0.25f).OnComplete(Finish);
            });
    }

    private void Fly()
    {
        var counter = KeyBrenmoorManager.instance!;
        keyBGContainer.TweenScale(0, 0.25f).After(0.55f);
        // The parent travels from 0.7 to 1.45 seconds while the key inside swings, turns and
        // scales, so the movements add up.
        iconKeyParent.TweenPosition(counter.Node.Position, 0.75f).After(0.7f).OnComplete(() => iconKeyParent.SetActive(false));
        iconKey.TweenLocalPosition(Axis.X, -500, 0.375f).After(0.7f).Looping(2, LoopKind.Yoyo);
        iconKey.TweenRotation(new Vector3(0, 0, 200), 0.3f).After(0.7f).Relative().Looping(2, LoopKind.Incremental);
        iconKey.TweenScale(2, 0.2f).After(0.6f);
        // Starts at 0.8, just as the growth ends, and reaches zero at 1.45 together with the
        // flight.
        iconKey.TweenScale(0, 0.65f).After(0.8f).Eased(Ease.Linear);
        // The counter reacts 0.1 seconds before the key arrives, and Finish follows 0.3 seconds
        // after the arrival.
        this.Delay(1.35f, HapticHelper.MediumImpact).OnComplete(counter.Land);
        this.Delay(1.75f, Finish);
    }
}
