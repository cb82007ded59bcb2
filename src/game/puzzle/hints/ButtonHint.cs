/*
 * Drives the hint button from its lock to the click. It is hidden when the game manager starts,
 * and shown or hidden as play starts or stops. A click lays a hint through the level, paid from
 * the stock or, when that is used up, by a rewarded video. Each write to HintAmount redraws the
 * count and saves it, while _inFlight holds back hints that are earned but have not landed, so the
 * displayed count can lag behind the stock.
 */
using System.Globalization;

namespace Brenmoor.Game.Puzzle;

/// <summary>The hint button and the stored stock of hints. With the stock used up, a rewarded video gives one.</summary>
public sealed class ButtonHint : CRMonoBehaviour
{
    public const string PlayerPrefHintAmount = "HintAmount";

    private const string HasEarnedKey = "HintEarned";

    private static readonly PerRun<ButtonHint?> s_instance = new();

    public required Node toHideIfLocked;
    public required Node toHideIfUnlocked;
    public required Label textLocked;
    public required Canvas canvas;
    public required Node container;
    public required Label hintAmountText;
    public required Node rvIcon;
    public required Node hintAmountParent;

    private int _inFlight;

    public static ButtonHint? instance => s_instance.Value;

    public bool isLocked { get; private set; }

    public int HintAmount
    {
        get;
        set
        {
            field = value;
            ShowAmount();
            Engine.Prefs.SetInt(PlayerPrefHintAmount, value);
            Engine.Prefs.Save();
        }
    }

    private static HintConfigRemoteSetting Rules => ABTestHandlerSO.instance.hintConfigRemoteSetting;

    /// <summary>Adds to the stock at once; the count on the button waits for each hint to <see cref="Land"/>.</summary>
    public void Earn(int amount)
    {
        // The key is set before HintAmount so that the setter's save covers both. _inFlight rises
        // first because that setter also redraws: with 2 in stock and none in flight, Earn(3)
        // stores 5 but still shows 2, and each Land adds one to the display.
        Engine.Prefs.SetBool(HasEarnedKey, true);
        _inFlight += amount;
        HintAmount += amount;
    }

    public void Land()
    {
        _inFlight = Math.Max(_inFlight - 1, 0);
        ShowAmount();
    }

    public void VisibilityLogic()
    {
        // With an unlock level of 5, level 5 is still locked and level 6 is the first open one.
        SetLocked(Rules.levelForUnlockHintButton >= CurrentLevel.Get());
        textLocked.Text = CRLocalizationManager.Translate("lvl {0}", Rules.levelForUnlockHintButton);
    }

    /// <summary>Unlocks it whatever the level.</summary>
    public void VisibilityForced() => SetLocked(false);

    public void Show()
    {
        if (CurrentLevel.Get() == 1)
        {
            Hide();
            return;
        }

        container.SetActive(true);
        // Stops a Hide in progress, whose completion would otherwise switch the container off just
        // after it was shown.
        container.KillTweens();
        container.SetScale(isLocked ? 1 : 0);
        if (!isLocked)
        {
            container.TweenScale(1, 0.1f).OnComplete(() => container.TweenScale(1.15f, 0.15f).Looping(4, LoopKind.Yoyo));
            if (HintAmount <= 0)
            {
                Engine.Services.Ads.ReportRewardedButtonShown("Get hint");
            }
        }
    }

    public void Hide()
    {
        container.KillTweens();
        container.SetScale(1);
        container.TweenScale(0, 0.1f).OnComplete(ForceHide);
    }

    public void ForceHide() => container.SetActive(false);

    public void OnGameManagerStarted()
    {
        // Hints that were in flight went with the last scene.
        _inFlight = 0;
        ShowAmount();
        hintAmountParent.SetScale(1);
        Hide();
    }

    public void OnGameStarted(bool isStarted)
    {
        if (isStarted)
        {
            // Must precede Show, which reads isLocked to choose between the still, locked face and
            // the one that pops up and pulses.
            VisibilityLogic();
            Show();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>A hint that cannot be laid costs neither a hint nor a video.</summary>
    public void OnClickedHintButton()
    {
        if (isLocked || GameManager.instance is not { IsPlayBlocked: false, Level: { } level } || !level.HasHint())
        {
            return;
        }

        if (HintAmount <= 0)
        {
            CRTovel.ShowRewardedVideo(OnRVSuccess, "hint");
        }
        else
        {
            HintAmount--;
            level.UseHint();
        }
    }

    public void OnRVSuccess(bool success)
    {
        if (success)
        {
            // A hint won by video is laid at once and does not pass through the stock, which is
            // just lifted to 0 if it was negative.
            GameManager.instance?.Level?.UseHint();
            HintAmount = Math.Max(HintAmount, 0);
        }
    }

    /// <summary>
    /// With an unlock level of 5, a player on level 3 who has earned no hint gets the configured
    /// starting number anew at each creation, whatever was stored. From level 5 on, or once Earn
    /// has run, the stored number counts, and the starting number just fills in when none is
    /// stored.
    /// </summary>
    protected override void WhenCreated()
    {
        s_instance.Value = this;
        VisibilityLogic();

        // A pack can give hints before the main sequence has unlocked the button.
        HintAmount = CurrentLevel.Get() < Rules.levelForUnlockHintButton && !Engine.Prefs.GetBool(HasEarnedKey)
            ? Rules.numberOfHintAtStart
            : Engine.Prefs.GetInt(PlayerPrefHintAmount, Rules.numberOfHintAtStart);
        ForceHide();
        canvas.SortingOrder = CanvasOrder.HintButton;
    }

    private void ShowAmount()
    {
        hintAmountText.Text = (HintAmount - _inFlight).ToString(CultureInfo.InvariantCulture);
        rvIcon.SetActive(HintAmount <= _inFlight);
    }

    private void SetLocked(bool locked)
    {
        isLocked = locked;
        toHideIfLocked.SetActive(!locked);
        toHideIfUnlocked.SetActive(locked);
    }
}
