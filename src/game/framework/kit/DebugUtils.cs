/*
 * Turns an array into "{1, 2}" and a dictionary, by way of an array, into "{a:1}"; null becomes
 * "null".
 */
namespace Brenmoor.Game.Framework;

/// <summary>Collections as text for the log.</summary>
public static class DebugUtils
{
    public static string ToString<T>(T[]? array) => array is null ? "null" : $"{{{string.Join(", ", array)}}}";

    public static string ToString<K, V>(IReadOnlyDictionary<K, V>? dictionary) =>
        ToString(dictionary?.Select(item => $"{item.Key}:{item.Value}").ToArray());
}
