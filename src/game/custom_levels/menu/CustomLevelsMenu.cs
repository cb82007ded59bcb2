namespace Brenmoor.Game.CustomLevels;

/// <summary>
/// The list of the levels on this device, and the way to the builder and to the server's levels.
/// It lasts for the run, and exists only while the level builder is switched on.
/// </summary>
public sealed class CustomLevelsMenu : CustomLevelList
{
    private const string LevelBuilderOpenedKey = "LevelBuilderOpened";
    private const string DownloadLevelsOpenedKey = "DownloadLevelsOpened";

    private static readonly PerRun<CustomLevelsMenu?> s_instance = new();

    public required LocalCustomLevelItem localCustomLevelItemPrefab;
    public required Node notifLevelBuilder;
    public required Node notifDownloadLevels;
    public required Node noLevelsText;
    public required ScrollView scrollView;
    public required PopupDownloadLevels popupDownloadLevels;

    public static CustomLevelsMenu? instance => s_instance.Value;

    public bool Active => container.IsActiveInScene;

    public void Show()
    {
        container.SetActive(true);
        notifLevelBuilder.SetActive(Engine.Prefs.GetInt(LevelBuilderOpenedKey) < 1);
        notifDownloadLevels.SetActive(Engine.Prefs.GetInt(DownloadLevelsOpenedKey) < 1);
    }

    public void Hide() => container.SetActive(false);

    /// <summary>Rebuilds the rows from the files at once, and sorts them when the server has said which of the levels it holds.</summary>
    public async void LoadLocalData(Action? onSuccess = null)
    {
        ClearRows();
        SavedLevel[] levels = [.. SavedLevel.ListFiles().Select(file => AddRow(localCustomLevelItemPrefab).Setup(file)).OfType<SavedLevel>()];
        var rows = _levelItems.Where(row => !row.IsGone).Cast<LocalCustomLevelItem>().ToList();
        foreach (var (row, isUploaded) in rows.Zip(await BrenmoorDatabaseHandler.GetUploadedLevels(levels) ?? []))
        {
            row.OfferUpload(isUploaded == 0);
        }

        SortLevelItems();
        onSuccess?.Invoke();
    }

    public void OpenLevelBuilder()
    {
        Engine.Prefs.SetInt(LevelBuilderOpenedKey, 1);
        notifLevelBuilder.SetActive(false);
        GlobalVariables.instance.gameMode = GameMode.LevelBuilder;
        CountdownController.instance?.ForceHide();
        UiGridStepToBonus.instance?.HideGridStepProgressionContainer();
        ButtonBackInGame.instance?.Hide();
        ButtonHint.instance?.ForceHide();
        MainMenu.instance?.Hide();
        CRSceneManager.LoadScene(SceneIndex.LevelBuilder).Completed.Add(Hide);
    }

    public void OpenPopupServerLevels()
    {
        Engine.Prefs.SetInt(DownloadLevelsOpenedKey, 1);
        notifDownloadLevels.SetActive(false);
        popupDownloadLevels.Show();
        popupDownloadLevels.UpdatePageControlButtons();
    }

    protected override void WhenCreated()
    {
        if ((s_instance.Value ??= this) != this)
        {
            Node.Destroy();
            return;
        }

        Hide();
        LoadLocalData();
    }

    protected override void EachFrame()
    {
        if (Active)
        {
            noLevelsText.SetActive(!HasRows);

            // A list that has grown shorter must not stay scrolled past its end.
            scrollView.MoveContentTo(customLevelButtonsContainer.AnchoredPosition);
        }
    }
}
