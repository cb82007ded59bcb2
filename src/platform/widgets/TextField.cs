using System.Globalization;

namespace Brenmoor.Platform.Widgets;

/// <summary>One line of text that the player types. It is edited at its end, and always shown as plain text.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private readonly Node _caret = new Node("Caret").With(new Image()).Inactive();
    private float _lastEdit;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters it takes.</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>Raised whenever <see cref="Text"/> changes, by typing or from code.</summary>
    public Signal<string> Changed { get; } = [];

    /// <summary>Raised when the field loses the focus, by Enter or otherwise.</summary>
    public Signal<string> EditEnded { get; } = [];

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public Signal Submitted { get; } = [];

    public bool IsFocused => Engine.Input.FocusedField == this;

    public string Text
    {
        get;
        set
        {
            value = FirstCharacters(string.Concat(value.Where(character => !char.IsControl(character))), CharacterLimit);
            if (field != value)
            {
                field = value;
                _lastEdit = Engine.Time.RealTime;
                ShowText();
                Changed.Invoke(value);
            }
        }
    } = "";

    public void Focus()
    {
        if (!IsFocused && IsRunning)
        {
            Engine.Input.FocusedField?.Blur();
            Engine.Input.FocusedField = this;
            _lastEdit = Engine.Time.RealTime;
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            Engine.Input.FocusedField = null;
            EditEnded.Invoke(Text);
        }
    }

    internal void Insert(string text) => Text += text;

    internal void Press(EditKey key)
    {
        if (key == EditKey.Backspace)
        {
            Text = FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1);
        }
        else
        {
            Blur();
            Submitted.Invoke();
        }
    }

    protected internal override void WhenStarted()
    {
        _caret.SetParent(Label.Node);
        ShowText();
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        Blur();
    }

    protected internal override void AfterFrame()
    {
        _caret.SetActive(IsFocused && (Engine.Time.RealTime - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
        if (IsFocused)
        {
            _caret.At(Label.EndOfText - Label.Node.Rect.Centre.X + 4, 0).Sized(4, Label.FontSize).Get<Image>().Color = Label.Color;
        }
    }

    protected override void WhenPressed(Gesture gesture) => Focus();

    // Counts what a reader sees as characters, so that an accent or a surrogate pair is never cut in two.
    private static string FirstCharacters(string text, int count)
    {
        var info = new StringInfo(text);
        return count >= info.LengthInTextElements ? text : count <= 0 ? "" : info.SubstringByTextElements(0, count);
    }

    private void ShowText()
    {
        Label.IsPlain = true;
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
    }
}
