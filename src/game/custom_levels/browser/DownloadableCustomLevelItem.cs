using System.Globalization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>The row of a level on the server, from which it is downloaded.</summary>
public sealed class DownloadableCustomLevelItem : CustomLevelItem
{
    public required Label txtDownloadCount;
    public required Button downloadButton;

    public void Setup(SavedLevel level)
    {
        savedLevel = level;
        txtDownloadCount.Text = level.downloadCount.ToString(CultureInfo.InvariantCulture);
        downloadButton.Interactable = !level.IsOnLocalDevice();
        Setup();
    }

    public override async void OnClick()
    {
        downloadButton.Interactable = false;
        loadingIcon.SetActive(true);
        Spinner.QuarterTurn(TurningPart);
        await BrenmoorDatabaseHandler.DownloadLevel(savedLevel);
        savedLevel.downloadCount++;
        try
        {
            savedLevel.SaveOnLocalDevice();
        }
        catch (IOException)
        {
            // Not on the device, so not downloaded: the next try must not count it twice.
            savedLevel.downloadCount--;
            throw;
        }
        finally
        {
            // After a failed save this switches the button on again.
            Setup(savedLevel);
        }

        CustomLevelsMenu.instance!.LoadLocalData();
        if (!IsGone)
        {
            Toast("Level downloaded");
            CustomLevelsMenu.instance.popupDownloadLevels.StartCheckLevelsExist();
        }
    }
}
