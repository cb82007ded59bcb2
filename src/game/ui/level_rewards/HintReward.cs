/*
 * Grants a hint and plays its way from the gift to the hint button. Begin books the hint and
 * shakes the gift, Open brings out the icon, and then either Fly follows directly or Offer asks
 * about a video. A watched video leads through Multiply, which earns the other four and makes
 * their icons, before Fly; declining leads to Fly with the one hint. Finish is called when the
 * last icon has landed and the container has shrunk.
 */
namespace Brenmoor.Game.UI;

/// <summary>A gift that opens on a hint, which a video may make five, and which flies to the hint button.</summary>
public sealed class HintReward : LevelReward
{
    private const int HintsForVideo = 5;
    private const float LastDeparture = 0.3f;
    private const float FlightDuration = 0.5f;

    public required Label PlusOneHintText;
    public required Node plusOneHintGiftIcon;
    public required Node giftIconTop;
    public required Node hintBGContainer;
    public required CanvasGroup hintBackgroundCG;

    /// <summary>Built as a template: the hints of a video are copies of it.</summary>
    public required Node hintIcon;

    private static ButtonHint HintButton => ButtonHint.instance!;

    private static bool OffersVideo => ABTestHandlerSO.instance.claimHintWithRv.Activated;

    protected override void Begin()
    {
        // Settled and earned before any animation, so the hint doesn't depend on the animation
        // reaching its end.
        RewardLedger.Hints.SettleCurrentLevel();
        HintButton.Earn(1);
        HintButton.canvas.SortingOrder = CanvasOrder.HintButtonRewarded;

        hintBackgroundCG.Node.LocalScale = new Vector3(5, 5, 1);
        hintBackgroundCG.Alpha = 0;
        hintBackgroundCG.TweenAlpha(1, 0.2f);
        container.TweenScale(ShownScale, 0.2f);
        // From here on, parts that the animation turns, shrinks or fades get their starting values
        // back.
        hintBGContainer.SetScale(1);
        giftIconTop.Turned(0);
        hintIcon.SetScale(0);
        PlusOneHintText.Node.SetScale(0);
        PlusOneHintText.Alpha = 1;
        plusOneHintGiftIcon.TweenShake(100, 0.75f).OnComplete(Open);
    }

    private void Open()
    {
        SoundManager.PlayFX(SoundFX.MAGIC_SPELL);
        giftIconTop.TweenRotation(new Vector3(0, 0, -60), 0.2f).After(0.15f);
        if (!OffersVideo)
        {
            HintButton.Show();
        }

        Engine.Services.Ads.ReportRewardedButtonShown("Claim hint");
        hintBGContainer.TweenScale(0, 0.25f).After(0.3f);
        PlusOneHintText.Text = CRLocalizationManager.Translate("+1 提示!");
        PlusOneHintText.Node.TweenScale(1, 0.2f);
        hintIcon.At(0, 0).Scaled(0.5f).SetActive(true);
        hintIcon.TweenAnchoredPosition(Axis.Y, 400, 0.3f);
        // Both tweens take 0.3 seconds, so the icon has reached its height of 400 as well when
        // this one completes.
        hintIcon.TweenScale(2, 0.3f).OnComplete(OffersVideo ? Offer : () => Fly([]));
    }

    private void Offer() => OfferVideo(
        "CLAIM x5", onWatched: Multiply, onDeclined: () => Fly([]), onClaimClicked: () => Engine.Services.Ads.ReportRewardedButtonShown("Claim x5"));

    private void Multiply()
    {
        // One hint was earned in Begin, so 4 more make 5.
        HintButton.Earn(HintsForVideo - 1);
        // The copies start at height 400 and scale 2, exactly where Open left the original, which
        // hides them behind one another. Change the values in both places together.
        Node[] copies = [.. Enumerable.Range(1, HintsForVideo - 1).Select(_ => hintIcon.Instantiate(hintIcon.Parent).At(0, 400).Scaled(2))];
        var shown = 1;
        this.TweenCount(1, HintsForVideo, 0.5f, count =>
        {
            // The callback may come several times with the same count; the pulse and the text
            // follow only a new one, from 2 to 5.
            if (count != shown)
            {
                shown = count;
                Pulse(PlusOneHintText.Node, 1.25f, 0.1f);
                PlusOneHintText.Text = CRLocalizationManager.Translate("+{0} 提示!", count);
            }
        }).OnComplete(() => Fly(copies));
    }

    private void Fly(Node[] copies)
    {
        HintButton.VisibilityForced();
        HintButton.Show();
        foreach (var (k, copy) in copies.Index())
        {
            // Four copies leave after 0, 0.075, 0.15 and 0.225 seconds. With an empty array the
            // loop doesn't run, so nothing is divided by zero.
            FlyToButton(copy, LastDeparture * k / copies.Length).OnComplete(copy.Destroy);
        }

        // The original leaves last, after 0.3 seconds, and so its landing can close the reward.
        FlyToButton(hintIcon, LastDeparture).OnComplete(() =>
        {
            hintIcon.SetActive(false);
            hintBackgroundCG.TweenAlpha(0, 0.25f);
            PlusOneHintText.TweenAlpha(0, 0.25f);
            container.TweenScale(0, 0.5f).OnComplete(Finish);
        });
    }

    // The swing moves the picture within the icon, so that it adds to the flight.
    private static Tween FlyToButton(Node icon, float delay)
    {
        var target = HintButton.container.Position;
        // The division undoes the icon's own scale: at scale 2 the picture moves 200 locally,
        // which is 400 outside. Out and back take 0.4 of the flight's 0.5 seconds.
        icon.Children[0].TweenLocalPosition(Axis.X, 400 / icon.LocalScale.X, 0.2f).After(delay).Eased(Ease.OutQuad).Looping(2, LoopKind.Yoyo);
        icon.TweenScale(0.25f, delay + FlightDuration).After(delay);
        return icon.TweenPosition(target, FlightDuration).After(delay).OnComplete(() =>
        {
            // Called once for each icon, which matches the hints earned: one, or five after a
            // video.
            HintButton.Land();
            HapticHelper.MediumImpact();
            Pulse(HintButton.hintAmountParent, 3.5f, 0.15f);
        });
    }

    private static void Pulse(Node node, float scale, float duration)
    {
        // Icons land 0.075 seconds apart but a pulse lasts 0.3, so a new one must stop the old and
        // start from scale 1.
        node.KillTweens();
        node.Scaled(1).TweenScale(scale, duration).Looping(2, LoopKind.Yoyo);
    }
}
