/*
 * Picks one element of a list evenly at random; an empty list throws.
 */
namespace Brenmoor.Soak;

internal static class Chance
{
    public static T Pick<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
