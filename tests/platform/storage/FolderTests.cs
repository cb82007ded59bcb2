/*
 * Covers writing to the data folder: names that would escape it, a disk that fails halfway, and
 * the capped file that drops its oldest lines.
 */
namespace Brenmoor.Platform.Tests.Storage;

public class FolderTests
{
    [Theory]
    [InlineData("../outside")]
    [InlineData("levels/../../outside")]
    [InlineData("/outside")]
    public void No_name_leads_out_of_the_data_folder(string name)
    {
        using var stage = new Stage();

        // A bad name throws, unlike a failing disk, which makes Write return false.
        Assert.Throws<ArgumentException>(() => stage.Engine.Data.Write(name, []));
    }

    [Fact]
    public void A_failed_write_leaves_no_half_file_behind()
    {
        using var stage = new Stage(new SimulationOptions { Disk = new FailingDisk { Failure = DiskFailure.HalfWritten } });

        Assert.False(stage.Engine.Data.Write("file", new byte[4096]));

        Assert.Single(stage.Log.TakeErrors());
        // The pattern also catches a temporary file whose name begins with the target's.
        Assert.Empty(Directory.GetFiles(stage.DataFolder, "file*"));
    }

    [Fact]
    public void A_capped_file_keeps_its_latest_lines_in_bounded_room()
    {
        using var stage = new Stage();
        var path = stage.Engine.Data.PathOf("journal");
        var file = new CappedFile(path, maxBytes: 20);
        for (var line = 1000; line < 1010; line++)
        {
            file.Append($"{line}");
        }

        // A line takes 5 bytes with its line break, so four fill a file. 1004 moves the first four
        // to .old, and 1008 moves the next four over them, leaving 1004 to 1007 there and the last
        // two in the main file.
        Assert.Equal(["1004", "1005", "1006", "1007", "1008", "1009"], [.. File.ReadLines(path + ".old"), .. File.ReadLines(path)]);
    }
}
