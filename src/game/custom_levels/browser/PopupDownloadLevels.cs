/*
 * Lists shared levels from the server page by page, with a sheet over the rows for loading and
 * errors. The page methods all go through TurnPage, which takes a step number, refreshes the page
 * count unless going back, and has LoadServerData fill the rows. After each wait the step is
 * compared with _latestStep, and an overtaken answer is dropped. Show and Hide only animate the
 * panel, so filling the list takes a separate call to UpdatePageControlButtons.
 */
using System.Globalization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>The browser of the levels that players have shared, a page at a time. Only the latest step's answers count.</summary>
public sealed class PopupDownloadLevels : CustomLevelList
{
    private const int PageSize = 10;
    private const float PanelSeconds = 0.25f;

    public required Node panel;
    public required DownloadableCustomLevelItem downloadableCustomLevelItemPrefab;

    /// <summary>Covers the rows, and stays up behind the error.</summary>
    public required Node loadingPanel;
    public required Node loadingIcon;
    public required Node errorIcon;
    public required Node errorText;
    public required Node nothingToDownloadText;
    public required Node buttonPreviousContainer;
    public required Node buttonNextContainer;
    public required Label currentPageText;

    private int _currentPage = 1;
    private int _pageCount = 1;
    /// <summary>
    /// Raised by each TurnPage. A call whose own number differs has been overtaken and must leave
    /// the page and the rows alone.
    /// </summary>
    private int _latestStep;

    public void Show()
    {
        container.SetActive(true);
        ScalePanel(from: 0, to: 1);
    }

    /// <summary>
    /// The container stays on until the panel has shrunk, or the animation would not be seen.
    /// </summary>
    public void Hide() => ScalePanel(from: 1, to: 0).OnComplete(() => container.SetActive(false));

    /// <summary>Loads the page that the player was on, and sets the page buttons by the server's count.</summary>
    public void UpdatePageControlButtons() => TurnPage(0);

    public void OnNextClicked() => TurnPage(1);

    public void OnPreviousClicked() => TurnPage(-1);

    public void StartCheckLevelsExist() => StartRoutine(CheckLevelsExist());

    protected override void WhenCreated()
    {
        container.SetActive(false);
        // Page 1 of 1 hides both arrows until a load has finished.
        UpdatePageControls(_pageCount);
    }

    private Tween ScalePanel(float from, float to)
    {
        panel.KillTweens();
        return panel.Scaled(from).TweenScale(to, PanelSeconds);
    }

    private async void TurnPage(int pages)
    {
        var step = ++_latestStep;
        ShowLoading();
        // A step back cannot pass the last page, so it makes do with the count already held.
        if (pages >= 0)
        {
            var count = await BrenmoorDatabaseHandler.CountTotalLevels();
            if (step != _latestStep)
            {
                return;
            }

            // 21 levels make 2.1 pages, rounded up to 3. No levels still make one page, because
            // Math.Clamp below throws when its upper bound is under 1.
            _pageCount = Math.Max((int)Math.Ceiling(count / (double)PageSize), 1);
        }

        // If the count has shrunk, a player on page 5 of what are now 3 pages lands on page 3.
        _currentPage = Math.Clamp(_currentPage + pages, 1, _pageCount);
        await LoadServerData();
        if (step == _latestStep)
        {
            // Runs after a failed load too, so the arrows still match the page and the player can
            // turn to another.
            UpdatePageControls(_pageCount);
        }
    }

    private async Task<bool> LoadServerData()
    {
        // Equals the caller's step, as nothing is awaited between its last check and this line.
        var step = _latestStep;
        var levels = await BrenmoorDatabaseHandler.GetAllLevels(_currentPage, PageSize);
        if (step != _latestStep)
        {
            return false;
        }

        loadingIcon.KillTweens();
        if (levels is null)
        {
            // A null list counts as a failed fetch. The previous rows stay where they are, under
            // the sheet.
            ShowError(true);
            return false;
        }

        ClearRows();
        levels.ForEach(level => AddRow(downloadableCustomLevelItemPrefab).Setup(level));
        SortLevelItems();
        loadingPanel.SetActive(false);
        StartCheckLevelsExist();
        return true;
    }

    private void ShowLoading()
    {
        nothingToDownloadText.SetActive(false);
        loadingPanel.SetActive(true);
        // Clears an earlier error, so that a new try starts with the spinner.
        ShowError(false);
        Spinner.Spin(loadingIcon).Eased(Ease.Linear);
    }

    private void ShowError(bool isShown)
    {
        loadingIcon.SetActive(!isShown);
        errorIcon.SetActive(isShown);
        errorText.SetActive(isShown);
    }

    private void UpdatePageControls(int upLimit)
    {
        buttonPreviousContainer.SetActive(_currentPage > 1);
        buttonNextContainer.SetActive(_currentPage < upLimit);
        currentPageText.Text = _currentPage.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerable<Wait> CheckLevelsExist()
    {
        // Lets the frame that changed the rows finish before they are looked at.
        yield return Wait.NextFrame;
        nothingToDownloadText.SetActive(!HasRows);
    }
}
