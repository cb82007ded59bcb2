namespace Brenmoor.Game.Puzzle;

/// <summary>The picture of a rectangle: solid when all its cells are correct, translucent otherwise. It is sized in cells.</summary>
public sealed class LinkCellObject : CRMonoBehaviour
{
    private const float ShadowMargin = 0.1f;
    private const float RimAlpha = 0.5f;

    public required Image Sprite;

    private readonly Image m_ShadowRenderer = new(color: Color.Black.WithAlpha(0.2f));
    private Image? _rim;

    public static bool IsCorrectLink(Link link) => link.InLinkCells.All(linkable => linkable.Cell.CellContainer!.IsCorrect());

    public void Init(Color color, Sprite shadowSprite, Sprite? rimSprite = null)
    {
        Sprite.Color = color;
        m_ShadowRenderer.Sprite = shadowSprite;
        Node.Holding(new Node("shadow").Stretched(-ShadowMargin / 2).With(m_ShadowRenderer));
        if (rimSprite is not null)
        {
            Node.Holding(new Node("rim").Stretched().With(_rim = new Image(rimSprite, Color.Grey.WithAlpha(RimAlpha))));
        }
    }

    public void SetLinkCellObject(Link link)
    {
        _rim?.Enabled = link.NbCellInLink > 0;
        if (link is not { First.Cell: var first, Last.Cell: var last })
        {
            Node.Size = Vector2.Zero;
            m_ShadowRenderer.Enabled = false;
            return;
        }

        Node.SetParent(first.Node);
        Span(first.Node.Position, last.Node.Position);
        SetSortOrder(link.LinkId);
        SetSolid(IsCorrectLink(link));
    }

    /// <summary>Covers the cells from one world position to another, with a short pulse.</summary>
    public void Span(Vector3 from, Vector3 to)
    {
        Node.KillTweens(complete: true);
        Node.Position = (from + to) / 2;
        Node.Size = Vector3.Abs(Node.ToLocal(to) - Node.ToLocal(from)).XY + Vector2.One;
        Node.TweenScale(0.04f, 0.1f).Relative().Looping(2, LoopKind.Yoyo).Eased(Ease.InOutQuad);
    }

    /// <summary>A shadow would muddy a translucent rectangle, so only a solid one casts it.</summary>
    public void SetSolid(bool isSolid) => (Sprite.Alpha, m_ShadowRenderer.Enabled) = (isSolid ? 1 : 0.4f, isSolid);

    /// <summary>Later rectangles draw over earlier ones, each with its shadow just below it.</summary>
    public void SetSortOrder(int order)
    {
        Sprite.SortingLayer = m_ShadowRenderer.SortingLayer = SortingLayers.Line;
        (Sprite.SortingOrder, m_ShadowRenderer.SortingOrder) = (2 * order, (2 * order) - 1);
        _rim?.SortingLayer = Sprite.SortingLayer;
        _rim?.SortingOrder = Sprite.SortingOrder;
    }

    public void Fade(float targetAlpha, float duration)
    {
        Sprite.TweenAlpha(targetAlpha, duration);
        m_ShadowRenderer.TweenAlpha(0.2f * targetAlpha, duration);
        _rim?.TweenAlpha(RimAlpha * targetAlpha, duration);
    }
}
