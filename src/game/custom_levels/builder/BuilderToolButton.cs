namespace Brenmoor.Game.CustomLevels;

/// <summary>The button of one of the builder's tools.</summary>
public sealed class BuilderToolButton : Component
{
    public required Node selectedBorder;
    public required Button button;

    public void Setup(bool selected) => selectedBorder.SetActive(selected);
}
