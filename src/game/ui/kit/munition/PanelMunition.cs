/*
 * Shows the remaining shots as icons from a pool that is filled once, on creation. Init switches
 * some of them on and lists them in listMunitionCurrent, and DOUseOneMunition takes them from the
 * front of that list. The canvas group starts transparent, fades in when the game starts and out
 * when a level is completed. Init has to come before OnGameStarted for its icons to pop in.
 */
namespace Brenmoor.Game.UI;

public sealed class PanelMunitionSettings
{
    public bool usePanelMunition;
    public required MunitionItem itemPrefab;
    public bool isFillImage;
    public int poolCount = 20;
    public int newMunitionWhenStepCompleted;
}

public sealed class MunitionItem : Component
{
    public required Image image;
}

/// <summary>A row of ammunition icons that empties one by one.</summary>
public sealed class PanelMunition : Component
{
    private const float FadeDuration = 0.5f;

    public required PanelMunitionSettings settings;
    public readonly List<MunitionItem> listMunitionPooled = [];
    public List<MunitionItem> listMunitionCurrent = [];
    public required CRGameEvent panelMunitionEmptyEvent;
    public required CanvasGroup canvasGroup;

    /// <summary>
    /// Set by a reset and cleared by Init, so a second reset in a row does nothing.
    /// </summary>
    private bool resetDone;

    public bool canUseMunition => listMunitionCurrent.Count > 0;

    /// <summary>Shows <paramref name="count"/> icons, or as many as the pool holds.</summary>
    public void Init(int count)
    {
        Reset();
        // Cleared after the reset above, or the next one would leave these icons showing.
        resetDone = false;
        // Ordered by place in the row, so that using shots from the front of the list empties the
        // row from its first icon onwards.
        listMunitionCurrent = [.. listMunitionPooled.Take(count).OrderBy(item => item.Node.SiblingIndex)];
        listMunitionCurrent.ForEach(item => item.Node.SetActive(true));
    }

    public void Reset()
    {
        if (!resetDone)
        {
            resetDone = true;
            HideAll();
            listMunitionCurrent.Clear();
        }
    }

    public void DOUseOneMunition()
    {
        if (!canUseMunition)
        {
            return;
        }

        listMunitionCurrent[0].Node.SetActive(false);
        listMunitionCurrent.RemoveAt(0);
        // Tested after the removal, so the event comes with the last icon; a call on an empty row
        // has already returned.
        if (!canUseMunition)
        {
            panelMunitionEmptyEvent.Raise();
        }
    }

    public void OnGameManagerStarted() { }

    public void OnGameStarted(bool isStarted)
    {
        if (!isStarted)
        {
            return;
        }

        canvasGroup.Alpha = 0;
        FadeTo(1);
        foreach (var (i, item) in listMunitionCurrent.Index())
        {
            // Each icon starts 0.1 s after its neighbour: the third waits 0.2 s and is full size
            // at 0.45 s.
            item.Node.Scaled(0).TweenScale(1, 0.25f).After(i * 0.1f);
        }
    }

    public void OnGridStepCompleted(bool isPerfect) => Log.Info("TODO");

    public void OnLevelCompleted(int level, bool success, int score) => FadeTo(0);

    public void OnMainSceneWillBeReloaded() => Reset();

    protected override void WhenCreated()
    {
        if (!settings.usePanelMunition)
        {
            Node.Destroy();
            return;
        }

        while (listMunitionPooled.Count < settings.poolCount)
        {
            listMunitionPooled.Add(settings.itemPrefab.Instantiate(Node));
        }

        HideAll();
        canvasGroup.Alpha = 0;
    }

    private void HideAll() => listMunitionPooled.ForEach(item => item.Node.SetActive(false));

    private void FadeTo(float alpha)
    {
        // A fade that is still running would otherwise fight the new one over the alpha.
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(alpha, FadeDuration);
    }
}
