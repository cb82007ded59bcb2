namespace Brenmoor.Game.Puzzle;

/// <summary>A clue. It is correct in a rectangle of exactly its area that holds no other number. Asking also recolours it.</summary>
public sealed class CC_Number(Cell cell, int number) : CellContent(cell)
{
    public int Number { get; } = number;

    public bool IsShown => Visual?.IsDisplayed == true;

    private CCV_Number? m_NumberVisual => Visual as CCV_Number;

    public override bool IsCorrect()
    {
        var fitting = Array.Find(Cell.Content<CC_Link>()?.GetLinks() ?? [], link => link.NbCellInLink == Number && link.NbNumberInLink == 1);
        m_NumberVisual?.SetIsCorrect(fitting is not null, fitting?.LinkVisual?.Sprite.Color);
        return fitting is not null;
    }

    public override void InitVisual(CellContentVisual visual)
    {
        base.InitVisual(visual);
        WarnUnless(m_NumberVisual is not null);
        m_NumberVisual?.SetValueTo(Number);
    }

    public override void OnGameStart() => m_NumberVisual?.SetValueTo(Number);

    public override void Remove()
    {
        base.Remove();
        Cell.number = 0;
        Cell.UpdateCell();
    }

    public void Display(bool isShown) => Visual?.Display(isShown);

    public void Fade(float alpha) => m_NumberVisual?.FadeTo(alpha);
}

/// <summary>Hides a clue until the board is won. It turns correct only together with the board's last number.</summary>
public sealed class CC_NumberHider(Cell cell, CC_Number numberContent, Board board) : CellContent(cell)
{
    public override bool IsCorrect() => numberContent.IsCorrect() && !board.HasIncorrectNumber();

    public override void OnGameStart() => Reveal(false);

    public override void OnGameCompleted()
    {
        foreach (var link in Cell.Content<CC_Link>()?.GetLinks() ?? [])
        {
            link.LinkVisual?.SetSolid(true);
        }

        Reveal(true);
    }

    private void Reveal(bool isRevealed)
    {
        numberContent.Display(isRevealed);
        Visual?.Display(!isRevealed);
    }
}
