namespace Brenmoor.Game.UI;

/// <summary>A question to confirm or cancel.</summary>
public sealed class ToastInGameTwoButtons : InGameToast<ToastInGameTwoButtons>
{
    private Action? _onClickConfirm;

    /// <param name="textToShow">Already translated.</param>
    public void Show(string textToShow, Action? onClickConfirm)
    {
        Open(textToShow);
        _onClickConfirm = onClickConfirm;
    }

    public void OnClickedConfirm()
    {
        container.SetActive(false);

        // Forgotten before it is called, in case it asks the next question.
        (var action, _onClickConfirm) = (_onClickConfirm, null);
        action?.Invoke();
    }

    public void OnClickedCancel() => container.SetActive(false);
}
