namespace Brenmoor.Game.UI;

/// <summary>The gear in the top left corner, and the column of settings buttons that it spreads out and gathers in.</summary>
public sealed class GridTopLeftSetCanvasOrder : Component
{
    private const int OpenOrder = 30000;
    private const float FadeDuration = 0.3f;

    public Node? noAds;
    public Node? restoreNoAds;
    public required GridLayout grid;
    public float openValue = 8.54f;
    public float closeValue = -50.6f;
    public required CanvasGroup[] canvaGroups;
    public required Image imageEngrenage;
    public required Canvas[] canvases;

    // Every grid made in this run, so that closing them all takes no search through the whole scene.
    private static readonly PerRun<List<GridTopLeftSetCanvasOrder>> s_made = new(static () => []);

    public GridTopLeftSetCanvasOrder() => s_made.Value.Add(this);

    public bool isOpen { get; private set; }

    /// <summary>Closes every grid there is, the hidden ones too.</summary>
    public static void ForceCloseAll()
    {
        var made = s_made.Value;
        made.RemoveAll(static grid => grid.IsDestroyed);
        made.ForEach(static grid => grid.ForceClose());
    }

    public void OnClicked()
    {
        Log.Info("GRID TOP LEFT ===> ON CLICKED");
        isOpen = !isOpen;
        StopMoving();
        this.TweenValue(grid.Spacing.Y, isOpen ? openValue : closeValue, 0.2f, DOGridSpacing);
        imageEngrenage.Node.TweenRotation(new Vector3(0, 0, isOpen ? 360 : -360), FadeDuration).Relative();
        foreach (var group in canvaGroups)
        {
            group.TweenAlpha(isOpen ? 1 : 0, FadeDuration);
            group.Interactable = group.BlocksTouches = isOpen;
        }

        if (isOpen)
        {
            SetButtonCanvasSortingOrders(OpenOrder);
        }
        else
        {
            // Lowered any sooner, the buttons would drop behind the menu instead of fading.
            this.Delay(FadeDuration, () => SetButtonCanvasSortingOrders(0));
        }
    }

    /// <summary>Gathers the column in, as a tap on the gear would, if it is out.</summary>
    public void Close()
    {
        if (isOpen)
        {
            OnClicked();
        }
    }

    public void OnClickedPrivacy()
    {
        Node.SetActive(true);
        OnClicked();
    }

    public void ForceClose()
    {
        isOpen = false;
        StopMoving();
        DOGridSpacing(closeValue);
        foreach (var (index, canvas) in canvases.Index())
        {
            canvas.SortingOrder = Node.Children.Count - index;
        }

        foreach (var group in canvaGroups)
        {
            (group.Alpha, group.Interactable) = (0, false);
        }
    }

    public void OnGameManagerStarted()
    {
        Node.SetActive(true);
        ForceClose();
    }

    public void OnGameHasStarted(bool isStarted)
    {
        if (isStarted)
        {
            ForceClose();
        }
    }

    public void UpdateNoAdsButtonVisibility()
    {
        if (Engine.Services.Store.IsPremium)
        {
            noAds?.SetActive(false);
            restoreNoAds?.SetActive(false);
        }
    }

    public void SetButtonCanvasSortingOrders(int toAdd) => Array.ForEach(canvases, canvas => canvas.SortingOrder = toAdd + Node.Children.Count);

    public void DOGridSpacing(float f) => grid.Spacing = new Vector2(0, f);

    protected override void WhenStarted()
    {
        UpdateNoAdsButtonVisibility();
        ForceClose();
        Engine.Services.Privacy.Opened.Add(this, () => Node.SetActive(false));
        Engine.Services.Privacy.Closed.Add(this, () => Node.SetActive(true));
    }

    private void StopMoving()
    {
        this.KillTweens();
        imageEngrenage.Node.Turned(0).KillTweens();
        Array.ForEach(canvaGroups, group => group.KillTweens());
    }
}
