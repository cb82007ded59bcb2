using System.Globalization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>A cell that is being edited. It has no contents: it draws its own number, and holds the rectangle whose drag began on it.</summary>
public sealed class BuilderCell : Cell
{
    public override bool IsCorrect() => IsClue && _zoneSize == number && !_zoneCells.Exists(cell => cell != this && cell.IsClue);

    public override void UpdateNumber()
    {
        text!.Node.SetActive(IsClue && !inactive);
        text.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    public void SetNumber(int value)
    {
        number = value;
        UpdateCell();
        UpdateTextColor();
    }

    public void SetHole(bool isHole)
    {
        inactive = isHole;
        UpdateCell();
    }

    public override void AddLinkBackground(Vector3 posB)
    {
        base.AddLinkBackground(posB);
        _linkBackground!.Node.With(new HitBox()).Layer = LayersInt.LINK_CELL_OBJECT;
        LevelBuilderManager.instance!.board!.AddLinkCellObject(_linkBackground);
    }

    public void UpdateLinkBackground(bool isCorrect)
    {
        _linkBackground?.SetSolid(isCorrect);
        _linkBackground?.Sprite.Alpha = isCorrect ? 1 : 0.5f;
    }

    public override void DestroyLink()
    {
        _zoneCells.ForEach(cell => cell.UpdateTextColor());
        BuilderBoard.Remove(_linkBackground);
        _linkBackground = null;
    }
}
