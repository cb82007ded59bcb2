/*
 * Works on the number's digits as text: the first three are kept, and the digit count gives both
 * the place of the point and the suffix.
 */
using System.Globalization;

namespace Brenmoor.Game.Meta;

/// <summary>The short form of large amounts: three digits and a letter for each thousand, as in "1.50k".</summary>
public static class ExtensionMethodsDouble
{
    private const string Suffixes = " kmbtqQuUsSpPoOnNdDgGhHlLiIjJnNcCxXwWyYzZ";
    private const int Letters = 26;

    public static string ToShortString(this double value)
    {
        if (value < 1)
        {
            return "0";
        }

        var digits = double.IsInfinity(value) ? "Inf" : value.ToString("#", CultureInfo.InvariantCulture);
        if (digits.Length < 4)
        {
            return digits;
        }

        // 12345 has 5 digits, so whole is 2, which gives "12.3", and (5 - 1) / 3 = 1 gives "k".
        // Further digits are cut off, not rounded.
        var whole = digits.Length % 3;
        return (whole == 0 ? digits[..3] : digits[..3].Insert(whole, ".")) + Suffix((digits.Length - 1) / 3);
    }

    private static string Suffix(int thousands)
    {
        // Past the 41 single characters come pairs: 41 gives "aa", 42 "ab" and 67 "ba".
        var beyond = thousands - Suffixes.Length;
        return beyond < 0 ? $"{Suffixes[thousands]}" : $"{(char)('a' + (beyond / Letters))}{(char)('a' + (beyond % Letters))}";
    }
}
