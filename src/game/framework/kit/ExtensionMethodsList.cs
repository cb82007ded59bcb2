namespace Brenmoor.Game.Framework;

public static class ExtensionMethodsList
{
    /// <summary>Any one of the elements; the default for an empty list.</summary>
    public static T? GetRandomValue<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[CRRandom.RandomRange(0, list.Count)];
}
