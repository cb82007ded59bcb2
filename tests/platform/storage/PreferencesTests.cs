/*
 * Puts the preferences through relaunches, killed processes, failing disks and damaged files, and
 * checks what can be read back. A save during a frame only asks for a write, which happens as the
 * frame ends, directly or on a background thread. The file before the latest one stays beside it
 * as ".previous" and is used when the main file cannot be read. Relaunch ends a run in order and
 * stores what is pending, while KillAndRelaunch loses it, so the latter proves what was already on
 * the disk.
 */
using System.Text.Json.Nodes;

namespace Brenmoor.Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly FailingDisk _disk = new();
    private readonly Stage _stage;

    /// <summary>
    /// Built here and not in a field initializer, which could not refer to _disk. The tests steer
    /// the stage's disk through that field.
    /// </summary>
    public PreferencesTests() => _stage = new Stage(new SimulationOptions { Disk = _disk });

    private Preferences Prefs => _stage.Engine.Prefs;

    private string MainFile => Path.Combine(_stage.DataFolder, "preferences.json");

    private (int, string) State => (Prefs.GetInt("level"), Prefs.GetString("name"));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_as_it_was_and_only_as_its_own_kind()
    {
        // Used both as a key and as a value, so quoting, control characters and surrogate pairs
        // are tried in both places.
        const string text = "\"\\\n\0é한😀";
        float[] floats = [0.1f, float.Epsilon, float.MaxValue, float.NegativeInfinity, float.NaN];
        var identifier = _stage.Engine.Services.Device.Identifier;
        Prefs.SetInt(text, int.MinValue);
        Prefs.SetInt("changes kind", 7);
        Prefs.SetString("changes kind", text);
        // Half a surrogate pair has no valid UTF-8 form. It is not read back; it is here to show
        // that it does not spoil the saving of the rest.
        Prefs.SetString("half a pair", "😀"[..1]);
        Prefs.SetInt("deleted", 1);
        Prefs.DeleteKey("deleted");
        Array.ForEach(floats, number => Prefs.SetFloat($"{number}", number));

        _stage.Relaunch();

        // A key holds one kind at a time: the string replaced the 7, so GetInt falls back to the
        // given -1.
        Assert.Equal((int.MinValue, text, -1), (Prefs.GetInt(text), Prefs.GetString("changes kind"), Prefs.GetInt("changes kind", -1)));
        Assert.Equal(floats, floats.Select(number => Prefs.GetFloat($"{number}")));
        Assert.Equal((false, identifier), (Prefs.HasKey("deleted"), _stage.Engine.Services.Device.Identifier));
    }

    [Fact]
    public void A_frames_saves_are_one_write_and_an_unsaved_change_is_written_within_a_second()
    {
        Prefs.Save();
        Store(1);
        Store(1);
        // Saving with nothing changed writes nothing, and neither does storing the same values
        // again. What is left is the one write of the first Store.
        Assert.Equal(1, _disk.Writes);

        // The value changes in each frame without a save, yet one more write appears. The delay
        // thus runs from the first unsaved change; restarted by each change, it would not end
        // within the loop.
        for (var frame = 0; frame < 65; frame++)
        {
            Prefs.SetInt("level", 2 + frame);
            _stage.Step();
        }

        Assert.Equal(2, _disk.Writes);
    }

    /// <summary>
    /// Only a failure after the last rename leaves the new state. Before that the old one must come
    /// back, even between the renames, when the new file is not yet in place.
    /// </summary>
    [Theory]
    [InlineData(DiskFailure.BeforeWriting, 1)]
    [InlineData(DiskFailure.HalfWritten, 1)]
    [InlineData(DiskFailure.BeforeRenaming, 1)]
    [InlineData(DiskFailure.BetweenRenames, 1)]
    [InlineData(DiskFailure.AfterRenaming, 2)]
    public void A_write_that_fails_leaves_the_whole_old_or_the_whole_new_state(DiskFailure failure, int level)
    {
        Store(1);
        _disk.Failure = failure;
        Store(2);
        Assert.Single(_stage.Log.TakeErrors());

        // The disk recovers only once the process is dead, so the old run has no chance to repair
        // its files.
        _stage.KillAndRelaunch(() => _disk.Failure = null);
        // Level and name are compared together, to catch a mixture of old and new.
        Assert.Equal((level, $"name {level}"), State);

        // Leftovers of the failed write must not get in the way of later ones.
        Store(3);
        _stage.KillAndRelaunch();
        Assert.Equal((3, "name 3"), State);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again_until_it_lands()
    {
        _disk.Failure = DiskFailure.HalfWritten;
        Store(1);
        // Long enough for several further attempts, which must not add to the log.
        _stage.Wait(3);
        Assert.Single(_stage.Log.TakeErrors());

        // Room is made, and nothing changes before the process dies.
        _disk.Failure = null;
        _stage.Wait(1.5);
        _stage.KillAndRelaunch();
        Assert.Equal((1, "name 1"), State);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{ "ints": { "level": 99999999999 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "level": 9 }, "floats": { "speed": "fast" }, "strings": {} }""")]
    [InlineData("""{ "ints": { "level": 9 }, "floats": {}, "strings": { "name": "\ud800" } }""")]
    public void A_truncated_or_garbage_file_is_set_aside_and_the_previous_copy_is_used(string? garbage)
    {
        // Two stores leave level 2 in the main file and level 1 in the previous copy, so a 1 read
        // below can only come from the copy.
        Store(1);
        Store(2);
        // The null case is the real file without its last 9 characters. In the cases with level 9
        // that entry alone would be readable, but one bad value condemns the whole file, so 9 must
        // not appear.
        garbage ??= File.ReadAllText(MainFile)[..^9];

        // The second time shows that recovering has not used up the good copy, nor overwritten the first damaged one.
        foreach (var aside in new[] { ".corrupt", ".2.corrupt" })
        {
            _stage.Relaunch(() => File.WriteAllText(MainFile, garbage));
            Assert.Equal((1, "name 1"), State);
            Assert.Single(_stage.Log.TakeErrors());
            Assert.Equal(garbage, File.ReadAllText(MainFile + aside));
        }
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh()
    {
        Store(1);
        _stage.Relaunch(() => Array.ForEach([MainFile, MainFile + ".previous"], path => File.WriteAllBytes(path, [0xFF, 0xFE, 0x80])));

        Assert.Equal((0, ""), State);
        // One error for each of the two files.
        Assert.Equal(2, _stage.Log.TakeErrors().Count);
    }

    [Fact]
    public void Written_in_the_background_a_save_holds_up_no_frame_and_a_loss_of_focus_puts_the_last_one_on_the_disk()
    {
        var disk = new HeldDisk();
        using var stage = new Stage(new SimulationOptions { Disk = disk, WritesInBackground = true });
        var prefs = stage.Engine.Prefs;
        prefs.SetInt("level", 1);
        prefs.Save();
        stage.Step();
        // The write runs on another thread, so the count below means something only once it has
        // begun. The 30 seconds are just a limit for a failing test.
        Assert.True(disk.HasBegun.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));

        // The disk still holds the first write: frames go on, and the next write waits for it.
        prefs.SetInt("level", 2);
        prefs.Save();
        stage.Step();
        stage.Step();
        Assert.Equal(1, disk.Writes);

        // Let go before the focus is lost, because SetFocus(false) waits for the disk and would
        // not return while the write is held.
        disk.Let();
        stage.Engine.SetFocus(false);
        Assert.Equal(2, disk.Writes);
        stage.KillAndRelaunch();
        Assert.Equal(2, stage.Engine.Prefs.GetInt("level"));
    }

    [Fact]
    public void A_write_that_fails_in_the_background_is_logged_once_and_tried_again_until_it_lands()
    {
        using var stage = new Stage(new SimulationOptions { Disk = _disk, WritesInBackground = true });
        _disk.Failure = DiskFailure.HalfWritten;
        stage.Engine.Prefs.SetInt("level", 4);
        stage.Engine.Prefs.Save();
        stage.Step();

        // Losing focus waits for the write under way, and tries once more before the process may go.
        stage.Engine.SetFocus(false);
        Assert.Single(stage.Log.TakeErrors());
        Assert.Equal(2, _disk.Writes);

        _disk.Failure = null;
        stage.Wait(1.5);
        // Focus has to be regained before it can be lost again, and it is the loss that waits for
        // a write still under way.
        stage.Engine.SetFocus(true);
        stage.Engine.SetFocus(false);
        stage.KillAndRelaunch();
        Assert.Equal(4, stage.Engine.Prefs.GetInt("level"));
        Assert.Empty(stage.Log.TakeErrors());
    }

    [Fact]
    public void Journal_lines_written_in_the_background_are_in_their_file_in_order_once_focus_is_lost()
    {
        using var stage = new Stage(new SimulationOptions { WritesInBackground = true });
        var analytics = stage.Engine.Services.Analytics;
        stage.Engine.Run(() => Enumerable.Range(1, 2000).ToList().ForEach(level => analytics.ReportGameStarted($"{level}")));

        // No step is needed: losing focus alone brings the waiting lines to the disk.
        stage.Engine.SetFocus(false);
        var levels = File.ReadAllLines(Path.Combine(stage.DataFolder, "analytics.jsonl"))
            .Select(line => JsonNode.Parse(line)!["level"]!.GetValue<string>());
        Assert.Equal(Enumerable.Range(1, 2000).Select(level => $"{level}"), levels);
    }

    /// <summary>
    /// Saves twice on purpose, the first time with the new level beside the old name. The write
    /// waits for the step, so this half-changed state must not reach the disk, and a test that
    /// found it there would see level and name disagree.
    /// </summary>
    private void Store(int level)
    {
        Prefs.SetInt("level", level);
        Prefs.Save();
        Prefs.SetString("name", $"name {level}");
        Prefs.Save();
        _stage.Step();
    }
}
