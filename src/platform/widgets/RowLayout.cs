/*
 * Arranges children in two passes along one axis: the first adds up spacing, fixed lengths and
 * flex shares, the second places each child and divides the leftover room by flex.
 */
namespace Brenmoor.Platform.Widgets;

/// <summary>Puts the children side by side or, as a column, one under another.</summary>
public sealed class RowLayout : LayoutGroup
{
    public bool IsColumn { get; init; }

    public float Spacing { get; set; }

    private protected override void Arrange(List<Node> members)
    {
        var along = IsColumn ? 1 : 0;
        var fixedLength = Spacing * Math.Max(members.Count - 1, 0);
        float totalFlex = 0;
        foreach (var member in members)
        {
            totalFlex += FlexOf(member);
            fixedLength += FlexOf(member) > 0 ? 0 : member.Size[along];
        }

        if (FitsContent)
        {
            Node.Size = Node.Size.WithElement(along, fixedLength);
        }

        var room = Node.Size[along] - fixedLength;
        // Flexible children use up the leftover room, so only a row without them has any to align
        // in.
        var position = totalFlex > 0 ? 0 : Aligned(new Vector2(fixedLength))[along];
        foreach (var member in members)
        {
            // With length 300, spacing 10, a fixed child of 80 and flexes 1 and 3, room is 200,
            // shared as 50 and 150.
            var size = FlexOf(member) > 0 ? member.Size.WithElement(along, room * FlexOf(member) / totalFlex) : member.Size;
            // Alignment decides only the place across the row here; the running position replaces
            // its part along it.
            Put(member, Aligned(size).WithElement(along, position), size);
            position += size[along] + Spacing;
        }
    }

    private static float FlexOf(Node member) => member.Find<LayoutElement>()?.Flex ?? 0;
}
