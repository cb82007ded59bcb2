namespace Brenmoor.Game.UI;

/// <summary>Pages side by side, of which a tab button or a swipe selects one.</summary>
public sealed class MultiTabCanvas : Component
{
    public required Node pagesContainer;
    public required RestrictedSnappedScrollRect scrollRect;
    public required TabPage[] pages;
    public int defaultPage;

    private Tween? _scrollTween;

    /// <summary>-1 until the first selection.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public TabPage CurrentPage => pages[CurrentIndex];

    /// <summary>0 for a page that has no tab.</summary>
    public int IndexOf(Page? page) => Math.Max(Array.FindLastIndex(pages, tab => tab.page == page), 0);

    public int MaxIndex() => pages.Length - 1;

    public void SelectIndex(int index, bool tween)
    {
        if (index < 0 || index > MaxIndex() || index == CurrentIndex)
        {
            return;
        }

        for (var i = MaxIndex(); i >= 0; i--)
        {
            if (i == index)
            {
                pages[i].Select(tween);
            }
            else
            {
                pages[i].Deselect();
            }
        }

        scrollRect.CurrentSnappedIndex = CurrentIndex = index;
        _scrollTween?.Kill();
        _scrollTween = scrollRect.Content.TweenAnchoredPosition(Axis.X, -index * pagesContainer.Size.X, 0.25f);
        if (!tween)
        {
            _scrollTween.Kill(complete: true);
        }
    }

    /// <summary>Selects the default page, unless one has been selected already.</summary>
    public void EnsureSelection()
    {
        if (CurrentIndex < 0)
        {
            SelectIndex(defaultPage, tween: false);
        }
    }

    public void UpdatePagesSize()
    {
        var size = pagesContainer.Size;
        scrollRect.Content.Size = size with { X = size.X * pages.Length };
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].page.rectTransform.PivotedAt(Anchor.Left).At(Anchor.Left, i * size.X, 0);
            pages[i].page.UpdateSize(size);
        }
    }

    // The tabs are bound here and not at the start, which a canvas that is hidden from the outset has yet to reach.
    protected override void WhenCreated()
    {
        DropRefusedPages();
        foreach (var (index, tab) in pages.Index())
        {
            tab.navigationButton.selectorText.Node.SetActive(false);
            tab.navigationButton.button.Clicked.Add(this, () => SelectIndex(index, tween: true));
        }

        scrollRect.Init([.. pages.Select(tab => tab.page.rectTransform)]);
        scrollRect.onSnapIndexChanged = index => SelectIndex(index, tween: true);
    }

    protected override void WhenEnabled() => UpdatePagesSize();

    protected override void WhenStarted() => EnsureSelection();

    private void DropRefusedPages()
    {
        defaultPage -= pages.Take(defaultPage).Count(tab => !tab.page.EnablePage());
        foreach (var (page, button) in pages)
        {
            page.Node.SetActive(page.EnablePage());
            button.Node.SetActive(page.EnablePage());
        }

        pages = Array.FindAll(pages, tab => tab.page.EnablePage());
    }
}
