/*
 * Checks the made-up opponents: their name tables, flags, pseudonyms, nickname ring and the label
 * that follows a runner. Name and flag tests compare the content with fixed counts or lists. The
 * label test is one long sequence, in which each step depends on the visibility and energy left by
 * the one before.
 */
namespace Brenmoor.Game.Tests.Leaderboard;

public class GeneratedPlayerTests
{
    /// <summary>
    /// Repeated names are part of the tables, so total and distinct counts are pinned separately.
    /// For example, the Chinese table has 101 entries but 32 different names.
    /// </summary>
    [Theory]
    [InlineData("japanese", 50, 50)]
    [InlineData("chinese", 101, 32)]
    [InlineData("korean", 127, 127)]
    [InlineData("nicknames", 140, 138)]
    [InlineData("personal", 2999, 2710)]
    [InlineData("pseudonyms", 822, 822)]
    public void A_table_of_names_is_whole_and_has_glyphs(string file, int entries, int distinct)
    {
        using var stage = new Stage();
        var names = NameFile.Read(file);

        Assert.Equal((entries, distinct), (names.Count, names.Distinct().Count()));
        Assert.All(names, name => Assert.True(stage.Engine.Fonts.Covers(name), name));
    }

    [Fact]
    public void The_shipped_flags_are_those_in_use()
    {
        var shipped = Directory.GetFiles(ContentFolder.Locate().PathOf("third_party/circle_flags"), "*.svg").Select(Path.GetFileName);

        // Both sides are sorted and compared in full, so an unused flag file fails just as a
        // missing one does.
        Assert.Equal(shipped.Order(), CountryFlags.Sprites.Select(flag => Path.GetFileName(flag.Path)).Order());
    }

    /// <summary>
    /// The pool holds names of 1, 3 and 5 characters. Bounds 1 and 5 leave only "Kim", and 3 and 5
    /// leave nothing. A maximum of -1 means no upper bound, and a minimum above the maximum gets a
    /// warning of its own.
    /// </summary>
    [Theory]
    [InlineData(3, -1, "Robin", null)]
    [InlineData(1, 5, "Kim", null)]
    [InlineData(3, 5, "", "No string selection found with min:3 max:5 return empty")]
    [InlineData(5, 3, "", "Error string size asked with min:5 max:3 return empty")]
    public void A_pseudonym_lies_strictly_between_its_bounds(int min, int max, string expected, string? warning)
    {
        using var stage = new Stage();

        Assert.Equal(expected, RandomizePseudo.GetRandomPseudo(new PseudoPool(["A", "Kim", "Robin"]), min, max));
        Assert.True(warning is null || stage.Log.Lines.Any(line => line.Contains(warning)));
    }

    [Fact]
    public void The_running_list_is_a_ring_that_every_launch_fills()
    {
        using var game = new GameDriver(new SimulationOptions { Language = Language.Korean }).Booted();
        game.Relaunch();
        game.Booted();
        Assert.Equal(3279, Nickname.nicknames!.value.Count);

        NicknameManager.instance.InitListAllNicknames();
        var round = Nickname.customsKOREAN.Select(_ => Nickname.GetRandomName()).ToList();
        Assert.Equal(Nickname.customsKOREAN.Order(), round.Order());
        // After as many draws as there are Korean names, each has come up once in some order and
        // the next draw starts the same round again.
        Assert.Equal(round[0], Nickname.GetRandomName());
    }

    [Fact]
    public void A_flag_list_skips_a_name_at_its_very_start_and_pairs_the_rest_by_position()
    {
        using var stage = new Stage();
        // No comma stands between "us" and "fr", so "flag-" is what separates the names. The first
        // name is skipped, which leaves fr and de to pair with the two sprites.
        var flags = new FlagsSO { textFile = "flag-usflag-fr, flag-de", spriteList = [Sprite.Picture("a/FR.svg"), Sprite.Picture("DE.svg")] };
        flags.ParseFlagList();

        Assert.Equal(["FR", "DE"], flags.countries.Select(flags.GetFlagFromCountry));
        // A country that is not in the list still gets one of the known flags.
        Assert.Contains(flags.GetFlagFromCountry("us"), flags.stringList);
    }

    [Fact]
    public void A_label_follows_its_target_with_a_flag_and_floats_impact_numbers_also_once_the_game_has_hidden_it()
    {
        using var stage = new Stage();
        var assets = Catalogue.Current;
        assets.Publish();
        stage.Add(CameraLayout.Rig(assets));
        var target = stage.Add(new Node("Runner"));
        stage.Show(FlagLabelLayout.Build(assets, target).Giving(out FlagAndNicknameInGame label));
        Assert.Empty(stage.Texts);

        label.DOStart(12.7f);
        target.Position = new Vector3(1, -2, 0);
        assets.onUpdateBool.Raise(false);
        // No frame is stepped after the target moves, so it is the raised event that brings the
        // label to 384 units above the target.
        Assert.Equal(0, Vector2.Distance(Camera.Main!.WorldToScreen(target.Position) + new Vector2(0, 384), label.container.Position.XY), 0.01);
        Assert.Equal($"<sprite name=\"{label.country}\">{label.nickname}", label.nicknameText.Text);
        Assert.Equal([label.nickname, "112"], stage.Texts);

        // OnImpact only floats the number. The energy is set separately, and 56 of the starting
        // 112 fills half the bar.
        label.energy = 56;
        label.OnImpact(-56);
        stage.Wait(0.2);
        Assert.Equal([label.nickname, "56", "-56"], stage.Texts);
        Assert.True(label.textImpact.Node.Position.Y > label.textMyEnergy.Node.Position.Y);
        stage.Wait(0.3);
        Assert.Equal([label.nickname, "56"], stage.Texts);
        Assert.Equal(0.5f, label.fillImage.FillAmount);

        assets.gameHasStartedEvent.Raise(true);
        stage.Wait(1.1);
        Assert.Empty(stage.Texts);

        // On a hidden label that is not the player's, an impact shows the number alone.
        label.OnImpact(-7);
        stage.Wait(0.05);
        Assert.Equal(["-7"], stage.Texts);
        stage.Wait(0.5);
        Assert.Empty(stage.Texts);

        // For the player, an impact brings the whole label back for a while, then it hides again.
        label.isPlayer = true;
        label.OnImpact(-8);
        stage.Wait(0.05);
        Assert.Equal([label.nickname, "56", "-8"], stage.Texts);
        stage.Wait(1.6);
        Assert.Empty(stage.Texts);
    }
}
