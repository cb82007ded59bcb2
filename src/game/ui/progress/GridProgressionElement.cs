/*
 * Shows a step as locked or unlocked by switching between two nodes, so that one look replaces the
 * other. Both public switches end in Show, which records the state that UIGridManager later reads
 * to decide which cells must change. The star is handled apart from that state: SetDefault hides
 * it, while SetActivated leaves it as it is.
 */
namespace Brenmoor.Game.UI;

/// <summary>One step cell of the grid bar.</summary>
public sealed class GridProgressionElement : CRMonoBehaviour
{
    public required Image imageLineBackground;
    public required Node unlockedGO;
    public required Image imageBorderUNLOCKED;
    public required Image imageFillUNLOCKED;
    public required Image imageStar;
    public required Node lockedGO;
    public Node? reflectGO;
    public required Image imageFillLOCKED;
    public required Canvas myCanvas;

    public enum STATE
    {
        DEFAULT,
        ACTIVATED,
    }

    public STATE state { get; private set; }

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public void SetActivated() => Show(STATE.ACTIVATED);

    public void SetDefault()
    {
        ActivateStar(false);
        Show(STATE.DEFAULT);
    }

    public void ActivateStar(bool _activate)
    {
        var star = imageStar.Node;
        // A new star waits 0.3 seconds before it appears, so a reset within that wait must stop
        // the tween, or the star would show on a locked cell.
        star.KillTweens();
        if (_activate)
        {
            star.TweenScale(-0.2f, 0.3f).Relative().Looping(2, LoopKind.Yoyo).After(0.3f)
                .OnStart(() => star.SetActive(true)).OnComplete(() => star.SetScale(1.2f));
        }
        else
        {
            star.SetActive(false);
        }
    }

    /// <summary>Takes the settings' colours, and a place of its own in the drawing order.</summary>
    public void Setup()
    {
        var look = settings.progressBarGridSettings;
        imageBorderUNLOCKED.Repaint(look.colorCircleOutlineStart);
        imageFillUNLOCKED.Repaint(look.colorCircleUnlockedBack);
        imageFillLOCKED.Repaint(look.colorLineBackground);
        // Applies the current state again, so a new look does not lock or unlock the cell.
        Show(state);
        myCanvas.SortingOrder = 1;
    }

    /// <summary>Has no effect on a cell that draws with its parent, as every cell does until <see cref="Setup"/>.</summary>
    public void SortAt(int order) => myCanvas.SortingOrder = myCanvas.SortingOrder is null ? null : order;

    private void Show(STATE newState)
    {
        state = newState;
        unlockedGO.SetActive(state == STATE.ACTIVATED);
        lockedGO.SetActive(state == STATE.DEFAULT);
        reflectGO?.SetActive(lockedGO.IsActive);
    }
}
