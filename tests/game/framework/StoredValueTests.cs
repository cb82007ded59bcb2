/*
 * Checks the stored form of preference values and lists, and what happens when that form is
 * damaged or cannot be written. Tests write through the wrapper objects and read the raw text
 * through Prefs, or the other way round. The key constants must match the keys the list wrappers
 * build from their kind and the name "a". Relaunching the stage before reading shows that values
 * survive the process.
 */
namespace Brenmoor.Game.Tests.Framework;

public sealed class StoredValueTests : IDisposable
{
    private const string IntsKey = "GlobalPlayerPrefsLIST<INT>_a";
    private const string StringsKey = "GlobalPlayerPrefsLIST<STRING>_a";

    private readonly Stage _stage = new();
    private readonly GlobalPlayerPrefsListInt _ints = new("a");
    private readonly GlobalPlayerPrefsListString _strings = new("a");

    private Preferences Prefs => _stage.Engine.Prefs;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Single_values_are_kept_under_their_kinds_prefix()
    {
        (new GlobalPlayerPrefsBool("a").value, new GlobalPlayerPrefsInt("a").value, new GlobalPlayerPrefsFloat("a").value) = (false, -4, 0.1f);
        Prefs.SetInt("GlobalPlayerPrefsBool_two", 2);
        _stage.Relaunch();

        // The default of 9 tells a stored false, kept as 0, from a key that was never written.
        Assert.Equal(
            (0, -4, 0.1f),
            (Prefs.GetInt("GlobalPlayerPrefsBool_a", 9), Prefs.GetInt("GlobalPlayerPrefsInt_a"), Prefs.GetFloat("GlobalPlayerPrefsFloat_a")));
        // A stored 2 reads as false, while a missing key reads as true.
        Assert.Equal((false, true), (new GlobalPlayerPrefsBool("two").value, new GlobalPlayerPrefsBool("missing").value));
    }

    /// <summary>
    /// String texts are joined after the first bar with nothing between them, as in "abcde" for
    /// "ab" and "cde". Later bars belong to the strings themselves, so "a|b" comes back whole.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "AQ==", new string[0], "Aw==|")]
    [InlineData(new[] { 1, 256 }, "AQEAAAAAAQAA", new[] { "ab", "cde" }, "AwID|abcde")]
    [InlineData(new[] { -2 }, "Af7///8=", new[] { "", "a|b", "😀" }, "AwADAg==|a|b😀")]
    public void Lists_are_kept_in_their_exact_byte_forms(int[] ints, string intsText, string[] strings, string stringsText)
    {
        (_ints.Value, _strings.Value) = ([.. ints], [.. strings]);
        _stage.Relaunch();

        Assert.Equal((intsText, stringsText), (Prefs.GetString(IntsKey), Prefs.GetString(StringsKey)));
        Assert.Equal(ints, _ints.Value);
        Assert.Equal(strings, _strings.Value);
    }

    /// <summary>
    /// The fourth row puts a string list under the integer key and an integer list under the string
    /// key; each is refused as corrupt instead of being misread.
    /// </summary>
    [Theory]
    [InlineData("", "Corrupt", "", "Corrupt")]
    [InlineData("not base 64!", "Corrupt", "not base 64!|ab", "Corrupt")]
    [InlineData("AQEA", "Corrupt", "AwID|abcd", "Corrupt")]
    [InlineData("AwID|abcde", "Corrupt", "AQEAAAA=", "Corrupt")]
    [InlineData("AwEAAAA=", "is not a Int32 array", "AQID|abcde", "is not a string array")]
    public void A_damaged_list_is_logged_read_as_empty_and_left_as_it_is(string intsText, string intsError, string stringsText, string stringsError)
    {
        Prefs.SetString(IntsKey, intsText);
        Prefs.SetString(StringsKey, stringsText);

        Assert.Empty(_ints.Value);
        // One read must log exactly one error. TakeErrors also empties the log, or the second
        // Assert.Single would find two.
        Assert.Contains(intsError, Assert.Single(_stage.Log.TakeErrors()));
        Assert.Empty(_strings.Value);
        Assert.Contains(stringsError, Assert.Single(_stage.Log.TakeErrors()));
        Assert.Equal((intsText, stringsText), (Prefs.GetString(IntsKey), Prefs.GetString(StringsKey)));
    }

    /// <summary>
    /// 255 characters is the longest string that can be stored here. The 256-character string and
    /// the null are each refused with one logged error, and the first list stays in place.
    /// </summary>
    [Fact]
    public void A_string_list_that_cannot_be_stored_leaves_the_old_one()
    {
        _strings.Value = [new string('x', 255)];
        _strings.Value = [new string('x', 256)];
        _strings.Value = [null!];

        Assert.Equal(255, Assert.Single(_strings.Value).Length);
        Assert.Equal(2, _stage.Log.TakeErrors().Count);
    }
}
