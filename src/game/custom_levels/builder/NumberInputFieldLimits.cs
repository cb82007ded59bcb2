using System.Globalization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>Keeps a text field at a whole number within limits, and hides the step button that would pass one.</summary>
public sealed class NumberInputFieldLimits : Component
{
    public required TextField inputField;
    public required int minValue;
    public required int maxValue;
    public required Node plusButton;
    public required Node lessButton;

    private int _value;

    /// <summary>A text that is no number reads as 0.</summary>
    public static int Read(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void OnValueChange(string valueStr) => Set(Read(valueStr));

    public void Add1() => Set(_value + 1);

    public void Remove1() => Set(_value - 1);

    protected override void WhenCreated() => _value = Read(inputField.Text);

    private void Set(int value)
    {
        _value = Math.Clamp(value, minValue, maxValue);
        lessButton.SetActive(_value > minValue);
        plusButton.SetActive(_value < maxValue);
        inputField.Text = _value.ToString(CultureInfo.InvariantCulture);
    }
}
