/*
 * Checks that progress outlives damaged save files and a disk that fails. Each test wins a level,
 * takes a snapshot with Progress, relaunches the game and compares a second snapshot with the
 * first. The theory runs each file of Damage twice, once cut short and once scrambled.
 */
using Brenmoor.Game.Tests.CustomLevels;

namespace Brenmoor.Game.Tests;

public class DamagedSaveTests
{
    private const int LevelWithHint = 12;

    public static MatrixTheoryData<string, bool> Damage => new(
        ["preferences.json", "Coins.hestrasave", "FrameSkin.hestrasave", "TimeManager_LastDay.hestrasave", "TimeManager_SessionCount.hestrasave"],
        [true, false]);

    [Theory]
    [MemberData(nameof(Damage))]
    public void One_damaged_file_is_named_and_set_aside_and_costs_nothing_else(string file, bool isCutShort)
    {
        using var game = new GameDriver().StartingAtLevel(LevelWithHint);
        game.WinAndGoOn();
        Samples.Level("mine").SaveOnLocalDevice();
        var before = Progress(game);

        // The damage is done inside the relaunch, after the first run has made its saves and
        // before the next one plays.
        game.Relaunch(() =>
        {
            var path = Path.Combine(game.DataFolder, file);
            var bytes = File.ReadAllBytes(path);
            // Scrambling multiplies each byte by 31 and keeps the low eight bits, so 123 becomes
            // 229. The length stays the same.
            File.WriteAllBytes(path, isCutShort ? bytes[..(bytes.Length / 2)] : [.. bytes.Select(value => (byte)(value * 31))]);
        });
        game.Playing();

        // Single demands exactly one error and hands it on, so a second complaint about the same
        // damage fails too.
        Assert.Contains(file, Assert.Single(game.Log.TakeErrors()));
        Assert.True(game.Engine.Data.Exists(file + ".corrupt"));
        Assert.Equal(before, Progress(game));
        Assert.Single(game.LevelFiles());
    }

    [Fact]
    public void Play_goes_on_with_a_full_disk_and_is_saved_once_there_is_room()
    {
        var disk = new FailingDisk { Failure = DiskFailure.HalfWritten };
        using var game = new GameDriver(new SimulationOptions { Disk = disk }).StartingAtLevel(LevelWithHint);
        game.WinAndGoOn();
        var before = Progress(game);
        // All alone would pass on a log without errors. DefaultIfEmpty adds an entry that fails
        // the check, so at least one save must have been reported.
        Assert.All(game.Log.TakeErrors().DefaultIfEmpty(""), error => Assert.StartsWith("Could not save", error));

        disk.Failure = null;
        game.Relaunch();

        Assert.Equal(before, Progress(game.Playing()));
    }

    private static (int Level, int Stars, int Hints) Progress(GameDriver game) =>
        (game.Level, game.Engine.Prefs.GetInt("starAmount"), game.Engine.Prefs.GetInt("HintAmount"));
}
