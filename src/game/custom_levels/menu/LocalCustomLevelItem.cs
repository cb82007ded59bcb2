namespace Brenmoor.Game.CustomLevels;

/// <summary>The row of a level on this device, from which it is played, uploaded or deleted.</summary>
public sealed class LocalCustomLevelItem : CustomLevelItem
{
    public required Node checkMark;
    public required Button uploadLevelButton;

    /// <summary>From the start of an upload, unless that comes to nothing.</summary>
    private bool _isSent;

    /// <summary>Shows the level of a file and returns it. The row of a file that holds none removes itself, and returns null.</summary>
    public SavedLevel? Setup(string levelPath)
    {
        if (SavedLevel.ReadFile(levelPath) is not { } level)
        {
            Node.SetActive(false);
            Node.Destroy();
            return null;
        }

        savedLevel = level;
        Setup();
        checkMark.SetActive(level.IsCompleted());
        return level;
    }

    public void OfferUpload(bool isOffered) => uploadLevelButton.Node.SetActive(isOffered && !_isSent);

    public override void OnClick()
    {
        CustomLevelsMenu.instance!.Hide();
        MainMenu.instance?.Hide();
        savedLevel.LoadLevel();
    }

    public void OnDeleteClick() => ToastInGameTwoButtons.instance!.Show(CRLocalizationManager.Translate("Delete Level ?"), Delete);

    public async void OnUploadClick()
    {
        loadingIcon.SetActive(true);
        Spinner.Spin(TurningPart);
        _isSent = true;
        OfferUpload(false);
        savedLevel.downloadCount = savedLevel.downloadCount == 0 ? 1 : savedLevel.downloadCount;

        var result = await BrenmoorDatabaseHandler.UploadLevel(savedLevel);
        _isSent = result == BrenmoorDatabaseHandler.Uploaded;
        if (!IsGone)
        {
            ShowResult(result);
        }
        else if (_isSent)
        {
            // The row that has taken this one's place still goes by the old guid.
            CustomLevelsMenu.instance!.LoadLocalData();
        }
    }

    private void ShowResult(int result)
    {
        Setup();
        OfferUpload(true);
        switch (result)
        {
            case BrenmoorDatabaseHandler.Failed:
                Toast("Cannot connect to server");
                break;
            case BrenmoorDatabaseHandler.Uploaded:
                Toast("Level uploaded !");
                break;
            case BrenmoorDatabaseHandler.NeedsUsername:
                ToastInGameWithTextInput.instance!.Show(CRLocalizationManager.Translate("Choose a username"), SetUsername);
                break;
        }
    }

    private async void SetUsername(string value)
    {
        if (await BrenmoorDatabaseHandler.SetUsername(value) && !IsGone)
        {
            OnUploadClick();
        }
    }

    private void Delete()
    {
        savedLevel.DeleteOnLocalDevice();
        if (IsGone)
        {
            // The list was rebuilt while the question was open.
            CustomLevelsMenu.instance!.LoadLocalData();
        }

        Node.Destroy();
    }
}
