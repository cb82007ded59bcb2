/*
 * Builds a modal card in its constructor and puts it straight into the scene; callers then add
 * texts and buttons, which the column layout stacks. Game time is held from construction until
 * Close, so a card needs a button or a routine that closes it. Close does its work once, whichever
 * of them comes first.
 */
namespace Brenmoor.Platform.Services;

/// <summary>A card that a stand-in shows over the whole game. While it is up it takes every touch and holds game time.</summary>
internal sealed class ServiceCard : Component
{
    private const int SortingOrder = 32000;
    private const float Width = 860;
    private const float Margin = 60;

    private readonly Node _panel;
    private bool _isClosed;

    public ServiceCard(string title)
    {
        _panel = new Node("Card").Sized(Width, 0).With(new RowLayout { IsColumn = true, Spacing = 28, FitsContent = true });
        // The paper ignores the layout, so it takes no row, and its negative insets let it reach
        // 30 units past the panel at the sides and 60 above and below.
        _panel.Holding(new Node("Paper").Stretched(-Margin / 2, -Margin, -Margin / 2, -Margin)
            .With(new Image(Sprite.Rounded(56), Style.Surface), new LayoutElement { IgnoresLayout = true }));
        AddText(Engine.Translations[title], 64, 90, Style.Ink);

        var root = Canvas.Create(title, SortingOrder, isModal: true).With(new Image(color: Color.Black.WithAlpha(0.7f)), new TouchArea(), this);
        Engine.Scenes.Add(root.With(new ServiceOverlay()).Holding(_panel));
        Engine.Time.Hold();
    }

    private ServiceStyle Style => Engine.Services.Style;

    /// <summary>
    /// Takes the text as it is, unlike AddParagraph, which looks its text up in the translations.
    /// </summary>
    public Label AddHeadline(string text) => AddText(text, 96, 170, Style.Accent);

    public Label AddParagraph(string english, float height) => AddText(Engine.Translations[english], 40, height, Style.SoftInk);

    /// <summary>Adds a button that closes the card and then acts.</summary>
    public Button AddButton(string english, bool isMain, Action action)
    {
        var face = new Node("Face").Stretched().With(
            new CanvasGroup(),
            new Image(Sprite.Rounded(40), isMain ? Style.Accent : Style.Strip),
            new Label(Engine.Translations[english], 52, isMain ? Color.White : Style.Ink));
        var button = new Button { Face = face, Clicked = { () => Close(action) } };
        _panel.Holding(new Node(english).Sized(600, 130).With(button).Holding(face));
        return button;
    }

    public void Close(Action then)
    {
        if (!_isClosed)
        {
            // Set before anything else, so that a second Close, even one made from within then,
            // neither releases time twice nor runs its own action.
            _isClosed = true;
            Engine.Time.Release();
            // Destroy waits until the end of the frame, so the card is hidden here first.
            Node.SetActive(false);
            Node.Destroy();
            Log.Guard(then);
        }
    }

    private Label AddText(string text, float size, float height, Color color)
    {
        var label = new Label(text, size, color) { Wraps = true, IsPlain = true };
        _panel.Holding(new Node("Text").Sized(Width - Margin, height).With(label));
        return label;
    }
}
