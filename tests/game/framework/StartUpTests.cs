/*
 * Checks the launch sequence and how the remote configuration reaches the game. Most tests change
 * the driver's assets or configuration first and only then call Booted, because the values are
 * applied during the launch. The last test starts no game and gives bad JSON straight to the
 * schema's parser.
 */
namespace Brenmoor.Game.Tests.Framework;

public class StartUpTests
{
    [Fact]
    public void A_launch_passes_through_the_scenes_in_order()
    {
        using var game = new GameDriver();
        var loaded = new List<int>();
        // Subscribed before booting, so that the first scene is recorded too.
        game.Engine.Scenes.Loaded.Add(scene => loaded.Add(scene.BuildIndex));

        game.Booted();

        Assert.Equal([SceneIndex.Bootstrap, SceneIndex.StartUp, SceneIndex.Interface], loaded);
        Assert.True(CRTovel.isInit);
        Assert.True(LevelManagerInterface.instance.isInit);
        Assert.Same(game.Assets.analyticsEventValidator, AnalyticsEventValidator.instance);
    }

    /// <summary>
    /// Without the override the fixed step is 0.02 seconds; with it the step becomes one sixtieth
    /// of a second.
    /// </summary>
    [Theory]
    [InlineData(true, 1 / 60f)]
    [InlineData(false, 0.02f)]
    public void The_frame_rate_record_is_applied_when_the_build_settings_allow_it(bool overrides, float fixedStep)
    {
        using var game = new GameDriver();
        game.Assets.buildSettings.overrideFpsSettings = overrides;

        Assert.Equal(fixedStep, game.Booted().Engine.Time.FixedDelta);
    }

    [Fact]
    public void The_configuration_changes_what_it_names_and_nothing_else()
    {
        using var game = new GameDriver("""
            { "records": { "Energy": { "activatedOnAndroid": true, "maxEnergy": 12 }, "FSConfig": { "trigerDuringGameplay_ANDROID": true },
                           "NoAdsPrice": { "noAdsBundleId": "remote.noads" } },
              "switches": { "REVIVE_AT_GAME_OVER": false } }
            """).Booted();

        var remote = ABTestHandlerSO.instance;
        // Only maxEnergy is named in the Energy record, so timeToRegenOne keeps its 1200.
        Assert.Equal((true, 12, 1200f), (remote.energy.Activated, remote.energy.maxEnergy, remote.energy.timeToRegenOne));
        Assert.Equal((false, true), (remote.REVIVE_AT_GAME_OVER, remote.BTN_RETRY_GAME_OVER));
        Assert.Equal([0, 25, 60, 100, 150], remote.groupLevelsInDifficulties.DifficultyRules());
        // The FSConfig record sets its Android value to true but does not say that it is
        // activated, and the value read stays false.
        Assert.False(remote.fsConfig.trigerDuringGameplay);
        var publisher = game.Engine.Services.Publisher.Settings;
        // One configured product id is passed on to both the Android and the iOS setting.
        Assert.Equal(("remote.noads", "remote.noads"), (publisher.AndroidNoAdsProductId, publisher.IosNoAdsProductId));
    }

    /// <summary>
    /// The rows cover misspelt records, fields, switches and services, a value of the wrong type, a
    /// null record, a port of 0 and JSON that breaks off. For the last there is no member to name,
    /// so the message only says that the JSON is invalid.
    /// </summary>
    [Theory]
    [InlineData("""{ "records": { "Enrgy": {} } }""", "records.Enrgy")]
    [InlineData("""{ "records": { "Energy": { "maxEnrgy": 3 } } }""", "records.Energy.maxEnrgy")]
    [InlineData("""{ "records": { "Energy": { "maxEnergy": "many" } } }""", "records.Energy.maxEnergy")]
    [InlineData("""{ "records": { "Energy": null } }""", "records.Energy")]
    [InlineData("""{ "switches": { "REVIVE": true } }""", "switches.REVIVE")]
    [InlineData("""{ "services": { "onlin": true } }""", "services.onlin")]
    [InlineData("""{ "levelServer": { "port": 0 } }""", "levelServer.port")]
    [InlineData("""{ "cohort": """, "not valid JSON")]
    public void A_bad_configuration_is_refused_in_one_line_that_names_the_member(string json, string named)
    {
        // Assert.Throws accepts this exact exception type only, so a JSON or conversion exception
        // that slipped through unwrapped would fail the test.
        var refusal = Assert.Throws<ConfigurationException>(() => BrenmoorGame.ConfigurationSchema.Parse(json));

        Assert.Contains(named, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
