namespace Brenmoor.Game.CustomLevels;

/// <summary>One way to order a list of levels. The list shows the rows backwards unless it is <see cref="ascending"/>.</summary>
public abstract class SortButton : Component
{
    /// <summary>Shown only on the sort in force.</summary>
    public required Node arrowIcon;
    public bool ascending;

    /// <summary>The first click puts it in force, and each further one turns it round.</summary>
    public void OnClicked()
    {
        ascending = arrowIcon.IsActive && !ascending;
        arrowIcon.Turned(ascending ? 180 : 0).SetActive(true);
    }

    public abstract void Sort(List<CustomLevelItem> levelItems);
}

public sealed class SortByDateButton : SortButton
{
    public override void Sort(List<CustomLevelItem> levelItems) => levelItems.Sort((a, b) => a.GetCreationDate().CompareTo(b.GetCreationDate()));
}

public sealed class SortBySizeButton : SortButton
{
    public override void Sort(List<CustomLevelItem> levelItems) => levelItems.Sort((a, b) => b.GetSize().CompareTo(a.GetSize()));
}

public sealed class SortByDownloadsButton : SortButton
{
    public override void Sort(List<CustomLevelItem> levelItems) => levelItems.Sort((a, b) => a.GetDownloadCount().CompareTo(b.GetDownloadCount()));
}
