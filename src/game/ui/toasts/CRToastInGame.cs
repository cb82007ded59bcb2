namespace Brenmoor.Game.UI;

/// <summary>A message with one button. The board and the countdown wait while it is open.</summary>
public sealed class CRToastInGame : InGameToast<CRToastInGame>
{
    /// <param name="text">Already translated.</param>
    /// <param name="textArg">Takes the place of {0}.</param>
    public void Show(string text, float textArg)
    {
        Open(text.Replace("{0}", textArg.ToString("0.##", Engine.Translations.Language.Culture), StringComparison.Ordinal));
        GameManager.instance?.toastEnabled = true;
        CountdownController.instance?.Pause();
    }

    public void OnClickedStart()
    {
        container.SetActive(false);
        GameManager.instance?.toastEnabled = false;
        CountdownController.instance?.Resume();
    }
}
