namespace Brenmoor.Game.UI;

/// <summary>The strip of level numbers over the board. Its data also says which levels bring a reward.</summary>
public sealed class GridProgressionScrollerController : Component, IListSource
{
    public const float CellSize = 75;

    /// <summary>How far into the view the first level of a group begins.</summary>
    public const float GroupInset = 13.125f;
    public const float ShownScale = 0.8f;

    private const int LevelsOffsetsToGenerate = 100;
    private const float PopDuration = 0.15f;

    private static readonly PerRun<GridProgressionScrollerController?> s_instance = new();

    public required RecyclingList scroller;
    public required GridProgressionLevelCellView cellViewPrefab;
    public required ScrollView scrollRect;
    public required Node imageLineBackground;

    private List<GridProgressionLevelData> _data = [];

    // The start of a scene asks for the strip several times over in one frame; a second fill from the same inputs would show the same.
    private object? _filledFrom;

    public static GridProgressionScrollerController? instance => s_instance.Value;

    private static bool IsTransitionAuto => ABTestHandlerSO.instance.transitionAuto.Activated;

    /// <summary>The level must lie within a hundred of the current one.</summary>
    public GridProgressionLevelData GetData(int levelIndex) => _data[IndexOf(levelIndex)];

    /// <summary>The cell of the boss that ends the current group, while it is in sight.</summary>
    public GridProgressionLevelCellView? GetCurrentBossCellView()
    {
        var groupStart = GridProgressionLevelData.GroupStart(GlobalVariables.GetCurrentLevel());
        return scroller.CellViewAt(_data.FindIndex(level => level.isBossLevel && level.levelIndex >= groupStart)) as GridProgressionLevelCellView;
    }

    public void UpdateDataContent()
    {
        var level = GlobalVariables.GetCurrentLevel();
        var inputs = (Engine.Time.Frame, CoinsForBossLevel.GetCoins(), GridProgressionLevelData.Inputs(level));
        if (!inputs.Equals(_filledFrom) || scroller.Source != this)
        {
            (_data, _filledFrom) = ([.. GridProgressionLevelData.Around(level, LevelsOffsetsToGenerate)], inputs);
            scroller.Source = this;

            // Straight to the level's group, so that the cells at the start are not filled only to be recycled.
            scroller.ReloadData(_ => FocusPosition(level));
        }

        FocusOnLevelGroup(level);
    }

    public void FocusOnLevelGroup(int level)
    {
        var position = FocusPosition(level);
        scroller.ScrollPosition = position;

        // The list does not scroll to before its first cell by itself, which would leave the first group off centre.
        scrollRect.Content.AnchoredPosition = new Vector2(-position, 0);
    }

    public void OnGameManagerStarted() => FocusOnLevelGroup(GlobalVariables.GetCurrentLevel());

    public void ShowAnim()
    {
        Node.KillTweens();
        var popsIn = GlobalVariables.GetCurrentLevel() != 1 && !IsTransitionAuto;
        SetShown(!popsIn);
        Node.SetScale(ShownScale);
        Node.Delay(1 / 60f, () =>
        {
            SetShown(true);
            UpdateDataContent();
            if (popsIn)
            {
                Node.Scaled(0).TweenScale(ShownScale, PopDuration);
            }
        });
    }

    public void HideAnim()
    {
        if (IsTransitionAuto)
        {
            ForceHide();
            return;
        }

        Node.KillTweens();
        Node.Scaled(ShownScale).TweenScale(Axis.Y, 0, PopDuration).OnComplete(ForceHide);
    }

    public void ForceHide()
    {
        Node.KillTweens();
        SetShown(false);
    }

    int IListSource.GetNumberOfCells(RecyclingList list) => _data.Count;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    ListCellView IListSource.GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView(cellViewPrefab);
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    protected override void WhenCreated() => s_instance.Value = this;

    protected override void WhenStarted() => UpdateDataContent();

    private float FocusPosition(int level) => scroller.ScrollPositionOf(IndexOf(GridProgressionLevelData.GroupStart(level))) - GroupInset;

    private int IndexOf(int levelIndex) => _data.FindIndex(level => level.levelIndex == levelIndex);

    private void SetShown(bool isShown)
    {
        // A hidden strip must not catch the touches meant for a board that has grown into its room.
        scrollRect.Enabled = isShown;
        scrollRect.Content.SetActive(isShown);
        imageLineBackground.SetActive(isShown);
    }
}
