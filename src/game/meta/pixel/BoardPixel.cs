namespace Brenmoor.Game.Meta;

/// <summary>One board of a pixel puzzle. Its rectangles take their colours from the picture, and solving it leads to the next board.</summary>
public sealed class BoardPixel : Board
{
    private const float FadedAlpha = 0.1f;
    private const float FadeDuration = 0.5f;

    /// <summary>What the camera looks at while this board is played.</summary>
    public required Node boardCenter;

    /// <summary>The picture's column and row under the board's first cell.</summary>
    public Vector2Int pixelOffset;

    private bool _completed;

    public override int BoardIndex => Array.IndexOf(Manager.boards, this);

    /// <summary>Cells that slide under a resting finger would draw a rectangle, so the board waits for the camera.</summary>
    public override bool TakesTouches => base.TakesTouches && !_completed && !Manager.IsGliding;

    private BoardsManager Manager => field ??= Node.FindInParents<BoardsManager>()!;

    public override Color GetCellColor(Cell boardCell) => Manager.PictureColor(pixelOffset + boardCell.coordinates);

    public override void CheckWin()
    {
        if (!_completed && IsSolved)
        {
            _completed = true;
            Manager.NextBoard();
        }
    }

    public void FadeOut()
    {
        _completed = true;
        Fade(isShown: false, FadeDuration);
        UnsubscribeTouch();
    }

    public void FadeIn()
    {
        Node.SetActive(true);
        Fade(isShown: true, FadeDuration);
        SubscribeTouch();
    }

    protected override void WhenStarted()
    {
        Init();
        if (GameManager.instance is not null)
        {
            Fade(isShown: false, duration: 0);
        }
    }

    private void Fade(bool isShown, float duration)
    {
        foreach (var cell in AllCells.Where(cell => !cell.inactive))
        {
            cell.Fade(isShown ? 1 : FadedAlpha, duration);
            cell.Node.Get<HitBox>().Enabled = isShown;
        }
    }
}
