namespace Brenmoor.Game.UI;

/// <summary>A question that is answered with a word of letters and digits.</summary>
public sealed class ToastInGameWithTextInput : InGameToast<ToastInGameWithTextInput>
{
    public required TextField inputField;
    public required Button confirmButton;

    private Action<string>? _onClickConfirm;

    /// <param name="textToShow">Already translated.</param>
    public void Show(string textToShow, Action<string>? onClickConfirm)
    {
        Open(textToShow);
        _onClickConfirm = onClickConfirm;
        OnValueChanged(inputField.Text);
        inputField.Focus();
    }

    public void OnValueChanged(string value) => confirmButton.Interactable = value.Length > 0 && value.All(char.IsAsciiLetterOrDigit);

    /// <summary>Enter does what the button would.</summary>
    public void OnSubmitted()
    {
        if (confirmButton.IsUsable)
        {
            OnClickedConfirm();
        }
    }

    public void OnClickedConfirm()
    {
        container.SetActive(false);

        // Forgotten before it is called, in case it asks again.
        (var action, _onClickConfirm) = (_onClickConfirm, null);
        action?.Invoke(inputField.Text);
    }
}
