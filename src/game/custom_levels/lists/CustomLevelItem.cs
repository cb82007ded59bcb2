using System.Text;

namespace Brenmoor.Game.CustomLevels;

/// <summary>The row of one user level in a list.</summary>
public abstract class CustomLevelItem : Component
{
    private const int LongestName = 20;

    public required Label txt;
    public required Label dateText;
    public required Label txtCreator;

    /// <summary>Shown while the row waits for the level server. Its second child is the part that turns.</summary>
    public required Node loadingIcon;

    protected SavedLevel savedLevel = null!;

    /// <summary>Whether the row has been deleted, or dropped by a new load. Its requests outlive it.</summary>
    public bool IsGone => Node.IsDoomed;

    protected Node TurningPart => loadingIcon.Children[1];

    public DateTimeOffset GetCreationDate() => savedLevel.dateCreated.Moment;

    public int GetSize() => savedLevel.dataJson.gridSize.x * savedLevel.dataJson.gridSize.y;

    public int GetDownloadCount() => savedLevel.downloadCount;

    public abstract void OnClick();

    protected static void Toast(string english) => ToastManager.NewToast(CRLocalizationManager.Translate(english));

    protected void Setup()
    {
        dateText.Text = Engine.Translations.Date(GetCreationDate(), "ddd, dd MMM yyyy");
        txt.Text = $"{savedLevel.dataJson.gridSize.x}x{savedLevel.dataJson.gridSize.y}";

        // The name is a stranger's text.
        txtCreator.IsPlain = true;
        txtCreator.Text = string.Concat((savedLevel.username ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(LongestName));
        HideLoadingIcon();
    }

    protected void HideLoadingIcon()
    {
        loadingIcon.SetActive(false);
        TurningPart.KillTweens();
    }
}
