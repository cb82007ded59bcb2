/*
 * Saves, reads, renames and deletes custom levels in a test data folder, and checks both the exact
 * bytes on disk and the refusal of bad input. Each test gets its own Stage over one FailingDisk,
 * whose Failure property switches write errors on and off in mid-test. Samples supplies a sound
 * level as an object or as JSON text, which a test then alters in one place. Results are read back
 * from the files and the log as well as from the level object.
 */
using System.Text;

namespace Brenmoor.Game.Tests.CustomLevels;

public sealed class SavedLevelTests : IDisposable
{
    private readonly FailingDisk _disk = new();
    private readonly Stage _stage;

    /// <summary>
    /// The clock starts one frame short of noon UTC because the exact-form test expects noon to the
    /// second, written as 13:00 in this zone of +01:00.
    /// </summary>
    public SavedLevelTests() => _stage = new Stage(new SimulationOptions
    {
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), "East", "East"),
        Now = new DateTimeOffset(2027, 3, 17, 12, 0, 0, TimeSpan.Zero) - Simulation.FrameTime,
        Disk = _disk,
    });

    private DataFolder Data => _stage.Engine.Data;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_file_holds_the_record_in_its_exact_form()
    {
        _stage.Engine.MakeCurrent();
        var level = Samples.Level("a-1");
        (level.idCreator, level.username, level.dateCreated) = ("\"\\\n\u001f\u0085\u2028\u2029<é+'語😀>", null, LevelDate.Now);
        level.dataJson.boardScale = new Vector3(0.1f, -3, 1e-7f);

        var path = level.SaveOnLocalDevice();

        Assert.Equal(Path.Combine(_stage.DataFolder, "Levels", "Level_a-1.json"), path);
        // The raw literal holds JSON escapes, whereas idCreator above holds the real characters:
        // quotes, backslash and control or separator characters are escaped, but é, 語, the emoji
        // and < > + ' are not. Floats keep a decimal point or exponent (-3 becomes -3.0), grid
        // sizes stay whole, and a null username is still written. The line breaks are only for
        // reading and are stripped.
        var expected = """
            {"idCreator":"\"\\\n\u001f\u0085\u2028\u2029<é+'語😀>","guid":"a-1","dateCreated":"2027-03-17T13:00:00+01:00","downloadCount":0,
            "dataJson":{"levelData":[0,-1,2,3,-1,-1],"levelSolution":[1,2,2,3,3,3],"gridSize":{"x":3,"y":2},
            "boardPosition":{"x":0.0,"y":1.5,"z":0.0},"boardScale":{"x":0.1,"y":-3.0,"z":1E-07},
            "linksToCompleteLevel":"1/0<cell>2/0<link>0/1<cell>1/1<cell>2/1"},"username":null}
            """.ReplaceLineEndings("");
        Assert.Equal(Encoding.UTF8.GetBytes(expected), File.ReadAllBytes(path));
        Assert.Equal(expected, LevelJson.Write(SavedLevel.ReadFile("Levels/Level_a-1.json")));
    }

    /// <summary>
    /// A zoned time is moved to +01:00: 23:30Z becomes 00:30 the next day, and 10:00 at -05:30 is
    /// 15:30Z, so 16:30. Trailing zeros of the fraction go, but a seventh digit survives. A time
    /// without a zone is left as it is.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T23:30:00.1200000Z", "2027-03-02T00:30:00.12+01:00")]
    [InlineData("2027-03-01T10:00:00.0000001-05:30", "2027-03-01T16:30:00.0000001+01:00")]
    [InlineData("2027-03-01T10:00:00", "2027-03-01T10:00:00")]
    public void A_date_with_a_zone_is_read_as_local_time(string read, string written)
    {
        _stage.Engine.MakeCurrent();
        Assert.Contains($"\"{written}\"", LevelJson.Write(LevelJson.ReadLevel(Samples.Json("a", read), "the test")));
    }

    /// <summary>
    /// Each row spoils one fragment of a sound file: broken syntax, a missing field, a solution too
    /// short for six cells, a 6 by 1 grid that no longer fits the links, 1e99 beyond the range of a
    /// float, column 3 in a grid three wide, or half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("{\"idCreator\"", "[")]
    [InlineData("\"dataJson\"", "\"other\"")]
    [InlineData("\"boardScale\"", "\"other\"")]
    [InlineData("[1,2,2,3,3,3]", "null")]
    [InlineData("[1,2,2,3,3,3]", "[1]")]
    [InlineData("{\"x\":3,\"y\":2}", "{\"x\":6,\"y\":1}")]
    [InlineData("1.5", "1e99")]
    [InlineData("2/0<link>", "3/0<link>")]
    [InlineData("2/0<link>", "0/0<link>")]
    [InlineData("2/0<link>", "2/0<board>")]
    [InlineData("\"a\"", "\"../a\"")]
    [InlineData("Ada", "\\ud800")]
    [InlineData("2027-03-01", "today")]
    public void A_bad_file_is_logged_and_left_alone(string sound, string bad)
    {
        // Replace returns the text unchanged when it finds nothing, so a fragment that no longer
        // occurs in the sample leaves a sound file and fails the null check below.
        Data.Write("Levels/Level_a.json", Encoding.UTF8.GetBytes(Samples.Json("a").Replace(sound, bad)));

        Assert.Null(SavedLevel.ReadFile("Levels/Level_a.json"));
        Assert.Contains(_stage.Log.Lines, line => line.StartsWith("Skipped Levels/Level_a.json"));
        Assert.Equal(["Level_a.json"], _stage.LevelFiles());
    }

    [Fact]
    public void A_guid_that_leads_out_of_the_folder_touches_no_file()
    {
        // Put into the file name this gives Levels/Level_x/../../victim.json, which climbs out of
        // Levels and lands on the victim.json written below.
        const string guid = "x/../../victim";
        Data.Write("victim.json", [1]);
        var (sound, evil) = (Samples.Level("a"), Samples.Level(guid));
        sound.SaveOnLocalDevice();

        // The bad guid is tried as the place to save, to delete, to rename from and to rename to.
        // Assert.Throws wants exactly IOException; a derived type would fail.
        Assert.All<Action>(
            [() => evil.SaveOnLocalDevice(), evil.DeleteOnLocalDevice, () => evil.SetGuid("b"), () => sound.SetGuid(guid)],
            operation => Assert.Throws<IOException>(operation));
        Assert.Equal([1], Data.Read("victim.json"));
        Assert.Equal(["Level_a.json"], _stage.LevelFiles());
    }

    [Fact]
    public void A_new_guid_takes_the_file_and_the_win_along_or_changes_nothing()
    {
        _stage.Engine.Prefs.SetInt("a_COMPLETED", 1);
        var level = Samples.Level("a");
        // No file exists yet, so this rename changes nothing: the level keeps guid "a" and is next
        // saved as Level_a.json.
        level.SetGuid("no-file-yet");
        level.SaveOnLocalDevice();
        Samples.Level("taken").SaveOnLocalDevice();
        Assert.Throws<IOException>(() => level.SetGuid("taken"));
        _disk.Failure = DiskFailure.BeforeWriting;
        Assert.Throws<IOException>(() => level.SetGuid("b"));
        // The two refused renames log one error between them.
        Assert.Single(_stage.Log.TakeErrors());
        Assert.Equal("a", level.guid);
        Assert.Equal(["Level_a.json", "Level_taken.json"], _stage.LevelFiles());

        _disk.Failure = null;
        level.SetGuid("b");
        // Renaming to the guid it already has must not count its own file as a name taken.
        level.SetGuid("b");

        Assert.Equal(["Level_b.json", "Level_taken.json"], _stage.LevelFiles());
        Assert.True(SavedLevel.ReadFile("Levels/Level_b.json") is { guid: "b" } moved && moved.IsCompleted());
    }
}
