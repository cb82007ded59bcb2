/*
 * Packs lists and vectors into single preference strings and unpacks lists again. The setters put
 * a type byte in front of the data, and the getters check that byte and the lengths before they
 * read any element. A failed check goes through Refuse, which logs and gives an empty list,
 * whereas a key that was never set gives an empty list without a log.
 */
using System.Buffers.Binary;
using System.Buffers.Text;

namespace Brenmoor.Game.Framework;

/// <summary>
/// Lists in the preference store. An int list or a vector is the Base64 of a type byte and the numbers, little-endian;
/// a string list is the Base64 of a type byte and a length byte for each string, then "|" and the strings joined.
/// A bad list reads as empty.
/// </summary>
public static class StoredLists
{
    private const byte FloatListTag = 0;
    private const byte IntListTag = 1;
    private const byte StringListTag = 3;

    extension(Preferences prefs)
    {
        public List<int> GetIntList(string key)
        {
            if (!prefs.HasKey(key))
            {
                return [];
            }

            var block = Decode(prefs.GetString(key));
            // A sound block has 1 + 4n bytes, so two ints make 9 and 9 % 4 is 1. Text that failed
            // to decode has length 0 and is refused here, before block[0] is read.
            return block.Length % sizeof(int) != 1 ? Corrupt<int>(key)
                : block[0] != IntListTag ? Refuse<int>($"{key} is not a Int32 array")
                : [.. block[1..].Chunk(sizeof(int)).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];
        }

        public void SetIntList(string key, IReadOnlyList<int> values) => prefs.SetString(key, Encode(IntListTag, values));

        // Each float travels as the int with the same bits, so Encode serves both kinds: three of
        // them make 1 + 12 = 13 bytes.
        public void SetVector3(string key, Vector3 value) =>
            prefs.SetString(key, Encode(FloatListTag, [.. new[] { value.X, value.Y, value.Z }.Select(BitConverter.SingleToInt32Bits)]));

        public List<string> GetStringList(string key)
        {
            if (!prefs.HasKey(key))
            {
                return [];
            }

            // Only the first "|" splits, so the strings may contain one themselves; Base64 has
            // none. An undecodable head is an empty array, which has no tag and fails the pattern
            // as well.
            if (prefs.GetString(key).Split('|', 2) is not [var head, var joined] || Decode(head) is not [var tag, .. var lengths])
            {
                return Corrupt<string>(key);
            }

            // Moves on as the lengths are read in order: lengths 2 and 3 over "abcde" take 0..2
            // and then 2..5. The sum is checked first, so that no slice runs past the end.
            var position = 0;
            return tag != StringListTag ? Refuse<string>($"{key} is not a string array")
                : lengths.Sum(length => length) > joined.Length ? Corrupt<string>(key)
                : [.. lengths.Select(length => joined[position..(position += length)])];
        }

        public void SetStringList(string key, IReadOnlyList<string?> values)
        {
            // Nulls are ruled out first, since the next test reads each Length. After either error
            // nothing is written, and the key keeps what it had.
            if (values.Contains(null))
            {
                Log.Error($"Can't save null entries in the string array when setting {key}");
            }
            else if (values.Any(value => value!.Length > byte.MaxValue))
            {
                Log.Error($"Strings cannot be longer than 255 characters when setting {key}");
            }
            else
            {
                // The cast loses nothing, because lengths above 255 were turned away. They count
                // chars, as the slicing in GetStringList does.
                byte[] block = [StringListTag, .. values.Select(value => (byte)value!.Length)];
                prefs.SetString(key, $"{Convert.ToBase64String(block)}|{string.Concat(values)}");
            }
        }
    }

    private static string Encode(byte tag, IReadOnlyList<int> words)
    {
        var block = new byte[1 + (words.Count * sizeof(int))];
        block[0] = tag;
        for (var i = 0; i < words.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + (i * sizeof(int))), words[i]);
        }

        return Convert.ToBase64String(block);
    }

    /// <summary>
    /// Checks first, since FromBase64String throws on bad text; callers recognise the empty array
    /// as corrupt.
    /// </summary>
    private static byte[] Decode(string text) => Base64.IsValid(text) ? Convert.FromBase64String(text) : [];

    private static List<T> Corrupt<T>(string key) => Refuse<T>($"Corrupt preference file for {key}");

    private static List<T> Refuse<T>(string error)
    {
        Log.Error(error);
        return [];
    }
}
