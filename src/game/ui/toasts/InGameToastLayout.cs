/*
 * Builds three popups on a common frame: a modal canvas, a dimmer and a card. Each method takes
 * the parts from Frame, hands them to its toast, connects the controls to it and puts it on the
 * canvas root. The toast switches only the container below the root, so the root itself stays
 * active while the popup is closed.
 */
namespace Brenmoor.Game.UI;

public static class InGameToastLayout
{
    /// <summary>
    /// The toast checks that there is at least one character and that all are letters or digits,
    /// but not how many there are, so the length is limited in the field.
    /// </summary>
    private const int LongestAnswer = 20;

    public static Node Message()
    {
        var root = Frame("Message", 560, 260, out var container, out var group, out var card, out var text);
        var toast = new CRToastInGame { container = container, canvasGroup = group, panel = card, text = text };
        // Added after the toast exists, because the button calls a method on it.
        card.Holding(Ui.PrimaryButton("OK", "OK").At(Anchor.Bottom, 0, 135).OnClick(toast.OnClickedStart));
        return root.With(toast);
    }

    public static Node Question()
    {
        var root = Frame("Question", 560, 160, out var container, out var group, out var card, out var text);
        var toast = new ToastInGameTwoButtons { container = container, canvasGroup = group, panel = card, text = text };
        card.Holding(
            Ui.PrimaryButton("Confirm", "Confirm").At(Anchor.Bottom, 0, 235).OnClick(toast.OnClickedConfirm),
            Ui.TextButton("Cancel", "Cancel").At(Anchor.Bottom, 0, 80).OnClick(toast.OnClickedCancel));
        return root.With(toast);
    }

    public static Node TextInput()
    {
        var root = Frame("Text input", 760, 140, out var container, out var group, out var card, out var text);
        card.Holding(
            Ui.Shape(Sprite.Rounded(32), Palette.Cell).Named("Text field").At(0, 110).Sized(620, 130)
                .Holding(Ui.Value("", 52).Stretched(24).Giving(out Label typed))
                .With(new TextField { Label = typed, CharacterLimit = LongestAnswer })
                .Giving(out TextField field),
            Ui.Text("Letters and digits only", 36, Palette.SoftInk).At(0, 5).Sized(620, 50),
            Ui.PrimaryButton("Confirm", "Confirm").At(Anchor.Bottom, 0, 235).Giving(out Button confirm),
            Ui.TextButton("Cancel", "Cancel").At(Anchor.Bottom, 0, 80).OnClick(() => container.SetActive(false)));
        // Created after the controls here, because it requires the field and the button. Their
        // listeners therefore follow below, while Cancel needs only the container and is connected
        // above.
        var toast = new ToastInGameWithTextInput
        {
            container = container,
            canvasGroup = group,
            panel = card,
            text = text,
            inputField = field,
            confirmButton = confirm,
        };
        field.Changed.Add(toast.OnValueChanged);
        field.Submitted.Add(toast.OnSubmitted);
        confirm.Clicked.Add(toast.OnClickedConfirm);
        return root.With(toast);
    }

    private static Node Frame(string name, float height, float textHeight, out Node container, out CanvasGroup group, out Node card, out Label text)
    {
        // The centre is placed half the text's height below a margin of 50, so the top edge stays
        // put for any height: 260 gives -180 and 160 gives -130.
        card = Ui.Card(820, height).At(0, 40).Holding(
            Ui.Value("", 54).At(Anchor.Top, 0, -50 - (textHeight / 2)).Sized(700, textHeight).Wrapping().Giving(out text));
        // The dimmer comes before the card, so that it lies over the game but behind the card.
        container = new Node("Container").Stretched().With(group = new CanvasGroup()).Holding(Ui.Dimmer(), card);
        return Canvas.Create(name, CanvasOrder.Alert, isModal: true).Holding(container);
    }
}
