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

        Assert.Equal((7, false), (BinaryPrefs.GetInt("key", 7), BinaryPrefs.HasKey("stranger")));
        Assert.Equal(2, stage.Log.TakeErrors().Count);
    }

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
        Assert.True(stage.Engine.Data.Exists("bad.hestrasave.corrupt"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_the_new_value_for_the_next_save()
    {
        var disk = new FailingDisk();
        using var stage = new Stage(new SimulationOptions { Disk = disk });
        BinaryPrefs.SetObject("key", 1);
        BinaryPrefs.SetInt("key", 2);

        disk.Failure = DiskFailure.HalfWritten;
        BinaryPrefs.ForceSave();
        Assert.Single(stage.Log.TakeErrors());
        Assert.Equal(1, BinaryPrefs.GetAll()["key"]);

        disk.Failure = null;
        BinaryPrefs.ForceSave();
        Assert.Equal(2, BinaryPrefs.GetAll()["key"]);
    }
}
