namespace Brenmoor.Game.CustomLevels;

/// <summary>A panel with rows of user levels and the buttons that sort them.</summary>
public abstract class CustomLevelList : Component
{
    /// <summary>The panel is open while this is active.</summary>
    public required Node container;
    public required Node customLevelButtonsContainer;

    /// <summary>The first is in force until another is clicked.</summary>
    public required SortButton[] sortButtons;

    protected readonly List<CustomLevelItem> _levelItems = [];

    private SortButton? _currentSortButton;

    protected bool HasRows => _levelItems.Exists(item => !item.IsGone);

    public void SortByDateClicked(SortButton button) => ClickSortButton(button);

    public void SortBySizeClicked(SortButton button) => ClickSortButton(button);

    public void ClickSortButton(SortButton button)
    {
        foreach (var other in sortButtons.Where(other => other != button))
        {
            other.arrowIcon.SetActive(false);
        }

        button.OnClicked();
        _currentSortButton = button;
        SortLevelItems();
    }

    protected void SortLevelItems()
    {
        var sort = _currentSortButton ?? sortButtons[0];
        _levelItems.RemoveAll(item => item.IsGone);
        sort.Sort(_levelItems);
        foreach (var item in sort.ascending ? _levelItems : _levelItems.AsEnumerable().Reverse())
        {
            item.Node.MoveToLastSibling();
        }
    }

    protected void ClearRows()
    {
        _levelItems.ForEach(item => item.Node.Destroy());
        _levelItems.Clear();
    }

    protected T AddRow<T>(T template)
        where T : CustomLevelItem
    {
        var row = template.Instantiate(customLevelButtonsContainer);
        _levelItems.Add(row);
        return row;
    }
}
