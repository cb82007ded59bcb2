namespace Brenmoor.Game.Puzzle;

/// <summary>A row of dots on a multi-link cell: one in the colour of each rectangle, or a grey one while it lies in fewer than two.</summary>
public sealed class CCV_LinkMulti : CellContentVisual
{
    public required Image m_LayerVisualPrefab;
    public required Node m_LayerHoleContainer;

    private readonly List<Image> m_Renderers = [];

    public void UpdateLayers(Link[] links)
    {
        // A rectangle that has only just been begun has no picture yet, and so no colour.
        Color?[] colors = links.Length < 2 ? [Color.Grey] : [.. links.Select(link => link.LinkVisual?.Sprite.Color.WithAlpha(1))];
        while (m_Renderers.Count < colors.Length)
        {
            var layer = m_LayerVisualPrefab.Instantiate(m_LayerHoleContainer);
            layer.Node.LocalPosition = new Vector3(-0.32f + (0.2f * m_Renderers.Count), 0.32f, 0);
            m_Renderers.Add(layer);
        }

        foreach (var (i, layer) in m_Renderers.Index())
        {
            layer.Node.SetActive(colors.ElementAtOrDefault(i) is not null);
            layer.Color = colors.ElementAtOrDefault(i) ?? Color.Grey;
        }
    }

    protected override void WhenStarted() => UpdateLayers([]);
}
