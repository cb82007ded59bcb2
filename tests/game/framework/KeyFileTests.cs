/*
 * Checks when BinaryPrefs puts its values on disk, and what it does with wrong types, damaged
 * files and failed writes. Values are set in memory first and reach their files on a save; a kill
 * and relaunch then shows what was really stored. FailingDisk makes writes fail, while HeldDisk
 * keeps a write waiting, so that tests can look at the moment in between. BinaryPrefs is called
 * statically, so the Stage or GameDriver has to exist before the first call.
 */
namespace Brenmoor.Game.Tests.Framework;

public class KeyFileTests
{
    [Theory]
    [InlineData("quit", true)]
    [InlineData("focus lost", true)]
    [InlineData("level change", true)]
    [InlineData("power cut", false)]
    public void Values_reach_their_files_with_their_types(string occasion, bool areKept)
    {
        using var game = new GameDriver().Booted();
        // The int, double and string all hold a 3, so a type lost on the way to disk would show.
        // Infinity is a value that plain JSON numbers cannot express.
        BinaryPrefs.SetInt("int", 3);
        BinaryPrefs.SetBool("bool", true);
        BinaryPrefs.SetFloat("float", float.PositiveInfinity);
        BinaryPrefs.SetDouble("double", 3);
        BinaryPrefs.SetString("string", "3");
        game.Engine.Run(occasion switch
        {
            "quit" => game.Engine.Quit,
            "focus lost" => () => game.Engine.SetFocus(false),
            "level change" => game.Assets.onMainSceneWillBeReload.Raise,
            _ => () => game.Step(),
        });

        game.KillAndRelaunch();

        Assert.Equal(
            areKept ? (3, true, float.PositiveInfinity, 3.0, "3") : (0, false, 0, 0, ""),
            (BinaryPrefs.GetInt("int", 0), BinaryPrefs.GetBool("bool", false), BinaryPrefs.GetFloat("float", 0),
                BinaryPrefs.GetDouble("double", 0), BinaryPrefs.GetString("string", "")));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_neither_read_nor_stored()
    {
        using var stage = new Stage();
        BinaryPrefs.SetDouble("key", 3);
        BinaryPrefs.SetClass("stranger", new List<int>());

        // The double is not converted: the caller's default 7 comes back. The list is refused when
        // it is set, so the key never exists. Each refusal logs one error.
        Assert.Equal((7, false), (BinaryPrefs.GetInt("key", 7), BinaryPrefs.HasKey("stranger")));
        Assert.Equal(2, stage.Log.TakeErrors().Count);
    }

    /// <summary>
    /// In turn: an empty file, one cut off in the middle, a value that does not fit its type, a
    /// null string and a type that is not supported.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"type":"int","val""")]
    [InlineData("""{"type":"int","value":"three"}""")]
    [InlineData("""{"type":"string","value":null}""")]
    [InlineData("""{"type":"System.Version","value":"1.0"}""")]
    public void A_damaged_file_is_set_aside_and_costs_only_its_own_key(string contents)
    {
        using var stage = new Stage();
        BinaryPrefs.SetObject("good", 1);
        File.WriteAllText(stage.Engine.Data.PathOf("bad.hestrasave"), contents);

        Assert.Equal((1, false), (BinaryPrefs.GetInt("good", 0), BinaryPrefs.HasKey("bad")));
        Assert.StartsWith("Failed to deserialize. Reason : ", Assert.Single(stage.Log.TakeErrors()));
        // The damaged file is kept under a new name, and the good key beside it still reads as 1.
        Assert.True(stage.Engine.Data.Exists("bad.hestrasave.corrupt"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_the_new_value_for_the_next_save()
    {
        var disk = new FailingDisk();
        using var stage = new Stage(new SimulationOptions { Disk = disk });
        // SetObject writes at once, while SetInt leaves its value waiting for a save, so the disk
        // holds 1 and memory 2.
        BinaryPrefs.SetObject("key", 1);
        BinaryPrefs.SetInt("key", 2);

        disk.Failure = DiskFailure.HalfWritten;
        BinaryPrefs.ForceSave();
        Assert.Single(stage.Log.TakeErrors());
        // GetAll shows what the files hold: the half-written save has not replaced the old value.
        Assert.Equal(1, BinaryPrefs.GetAll()["key"]);

        disk.Failure = null;
        // No value is set again, so the 2 can only come from the change still waiting since the
        // failed save.
        BinaryPrefs.ForceSave();
        Assert.Equal(2, BinaryPrefs.GetAll()["key"]);
    }

    [Fact]
    public void A_level_change_writes_what_changed_while_frames_go_on_and_the_values_survive_a_kill()
    {
        var disk = new HeldDisk();
        using var game = new GameDriver(new SimulationOptions { Disk = disk, WritesInBackground = true }).Booted();
        BinaryPrefs.SetInt("coins", 5);
        BinaryPrefs.SetInt("level", 1);
        game.Engine.Run(game.Assets.onMainSceneWillBeReload.Raise);
        // The write runs in the background, so this waits in real time, 30 seconds at most, until
        // it has reached the disk and is held there.
        Assert.True(disk.HasBegun.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        var writesBefore = disk.Writes;

        // The disk still holds the first write: the next change is put behind it, and play goes on.
        BinaryPrefs.SetInt("coins", 6);
        game.Engine.Run(game.Assets.onMainSceneWillBeReload.Raise);
        game.Step();
        Assert.Equal(writesBefore, disk.Writes);

        disk.Let();
        // The hard check looks at the disk and so waits for the writes queued so far, which makes
        // the count below final.
        Assert.True(BinaryPrefs.HasKey("coins", _HardCheck: true));
        var landed = disk.Writes;
        game.Engine.Run(game.Assets.onMainSceneWillBeReload.Raise);
        Assert.True(BinaryPrefs.HasKey("coins", _HardCheck: true));
        // Nothing has changed since the last save, so this level change must write nothing.
        Assert.Equal(landed, disk.Writes);

        game.KillAndRelaunch();
        // A 5 here would mean that the first save had landed after the second.
        Assert.Equal((6, 1), (BinaryPrefs.GetInt("coins", 0), BinaryPrefs.GetInt("level", 0)));
    }

    [Fact]
    public void A_save_that_fails_in_the_background_is_logged_and_made_again_by_the_next_one()
    {
        var disk = new FailingDisk { Failure = DiskFailure.HalfWritten };
        using var stage = new Stage(new SimulationOptions { Disk = disk, WritesInBackground = true });
        BinaryPrefs.SetInt("coins", 5);
        BinaryPrefs.SaveChanges();

        // A look at the disk waits for the write under way, and takes its outcome.
        Assert.False(BinaryPrefs.HasKey("coins", _HardCheck: true));
        Assert.Single(stage.Log.TakeErrors());

        disk.Failure = null;
        // The value is not set again, so the failed save must have left it marked as still to be
        // written.
        BinaryPrefs.SaveChanges();
        Assert.True(BinaryPrefs.HasKey("coins", _HardCheck: true));
        stage.KillAndRelaunch();
        Assert.Equal(5, BinaryPrefs.GetInt("coins", 0));
        Assert.Empty(stage.Log.TakeErrors());
    }
}
