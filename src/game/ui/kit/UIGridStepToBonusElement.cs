/*
 * Show sets the whole look of a cell from a level and three flags, so a cell can be shown again
 * without traces of its last state.
 */
namespace Brenmoor.Game.UI;

/// <summary>One of the five cells of a <see cref="UiGridStepToBonus"/>.</summary>
public sealed class UIGridStepToBonusElement : Component
{
    public required Node imageIconBonus;
    public required Label textBonus;
    public required Image outline;
    public required Image inner;
    public required Node iconCurrentPosition;
    public required Node iconGift;
    public Node? iconValidatedLevel;
    public Node? gradiantRadial;

    public void Show(int level, bool isCurrent, bool isGift, bool isBonus)
    {
        // The inside takes the camera's background colour, and keeps its own when there is no main
        // camera.
        inner.Color = Camera.Main?.Color ?? inner.Color;
        textBonus.Text = $"{level}";
        Node.SetScale(isCurrent ? 1.25f : 0.85f);
        iconCurrentPosition.SetActive(isCurrent);
        iconGift.SetActive(isGift);
        imageIconBonus.SetActive(isBonus);
        iconValidatedLevel?.SetActive(false);
        gradiantRadial?.SetActive(false);
    }
}
