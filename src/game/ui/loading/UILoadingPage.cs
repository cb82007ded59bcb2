/*
 * Drives the loading bar through two stages, each tied to a change of the active scene. Creep
 * fills it slowly until Finish meets a scene with a CRTovel, which starts the fast fill and puts
 * Leave in its own place. The full bar raises an event, and the scene change after that lets Leave
 * destroy the page.
 */
namespace Brenmoor.Game.UI;

/// <summary>Covers start-up. Its bar creeps until the game scene is there and then races to the end; the next scene removes it.</summary>
public sealed class UILoadingPage : Component
{
    private const float InitialFill = 0.05f;

    public required CRGameEvent onLoadingPageStartAnim;
    public required CRGameEvent onLoadingPageFillAmountImageDone;
    public required GlobalBool useLogo;
    public required GlobalBool useLoadingPage;
    public required CanvasGroup canvasGroup;
    public required Image fillImage;
    public required Node LOGO;

    public void Setup() => LOGO.SetActive(useLogo.value);

    /// <summary>Gets out of the way, but stays active to hear of the next scene.</summary>
    public void Uncover() => canvasGroup.Alpha = 0;

    protected override void WhenCreated() => fillImage.FillAmount = InitialFill;

    protected override void WhenStarted()
    {
        if (!useLoadingPage.value)
        {
            Node.Destroy();
            return;
        }

        Engine.Scenes.ActiveChanged.Add(Finish);
        SUtil.EnableCG(canvasGroup);
        StartRoutine(Creep());
    }

    protected override void WhenDisabled()
    {
        // Either handler may be the one in place, depending on how far loading has come.
        Engine.Scenes.ActiveChanged.Remove(Finish);
        Engine.Scenes.ActiveChanged.Remove(Leave);
    }

    private IEnumerable<Wait> Creep()
    {
        yield return Wait.NextFrame;
        Setup();
        // The fill is linear: from 0.05 it stands near 0.43 after four seconds.
        Fill(seconds: 10);
    }

    private void Finish(Scene scene)
    {
        CRLog.Log(nameof(UILoadingPage), "UILoadingPage SceneManagerOnactiveSceneChanged1");
        // A scene without the wrapper changes nothing, and Finish stays subscribed for the next
        // one.
        if (Engine.Scenes.Find<CRTovel>() is not { } wrapper)
        {
            return;
        }

        Engine.Scenes.ActiveChanged.Remove(Finish);
        Engine.Scenes.ActiveChanged.Add(Leave);
        CRTovel.instance ??= wrapper;
        // A Creep still waiting for its first frame would otherwise start the slow fill later and
        // kill the fast one.
        StopRoutines();
        var fill = Fill(seconds: 2).OnStart(onLoadingPageStartAnim.Raise).OnComplete(() =>
        {
            CRLog.Log(nameof(UILoadingPage), "UiLoadingPage onLoadingPageFillAmountImageDone.Raise");
            onLoadingPageFillAmountImageDone.Raise();
        });
        // The speed climbs from 1 to 10 within 0.3 seconds, so the fill of two seconds is over in
        // about a third of a second.
        this.TweenValue(1, 10, 0.3f, speed => fill.TimeScale = speed).Eased(Ease.Linear).InRealTime();
    }

    private void Leave(Scene scene)
    {
        Node.SetActive(false);
        Node.Parent?.Destroy();
    }

    /// <summary>
    /// Only one fill may run at a time, since two would both write the same amount.
    /// </summary>
    private Tween Fill(float seconds)
    {
        fillImage.KillTweens();
        return fillImage.TweenFill(1, seconds).Eased(Ease.Linear).InRealTime();
    }
}
