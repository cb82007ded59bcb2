/*
 * Checks two things that hang on the running game scene: in which scenes of a launch the cross
 * promotion appears, and when a BehaviourHelper is driven.
 */
namespace Brenmoor.Game.Tests.Puzzle;

public class GameManagerTests
{
    [Fact]
    public void The_cross_promotion_comes_with_the_fifth_to_the_fifteenth_game_scene_of_a_launch()
    {
        using var game = new GameDriver().StartingAtLevel(7).Playing();
        var shown = new List<bool>();
        // The scene already open is number 1 and each Restart brings the next, so sixteen passes
        // cover both edges of the range.
        for (var start = 1; start <= 16; start++)
        {
            game.Wait(0.2);
            shown.Add(game.Texts.Contains("More games"));
            var level = game.PlayedLevel;
            game.Tap("Restart");
            // Without this wait, Playing could be satisfied by the level that is about to go, and
            // one scene would be counted twice.
            game.WaitUntil(() => level.IsDestroyed);
            game.Playing();
        }

        Assert.Equal([.. Enumerable.Range(1, 16).Select(start => start is >= 5 and <= 15)], shown);
    }

    [Fact]
    public void A_helper_is_driven_every_frame_while_it_is_enabled_and_only_then()
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        var helper = new Counting();
        var node = game.Here(() => game.Engine.Scenes.Add(new Node("Helper").With(helper)));

        game.Step(10);
        var driven = helper.Updates;
        // Only the node is switched off; the helper itself is untouched, so its count must stay at
        // the value taken before.
        node.SetActive(false);
        game.Step(10);

        Assert.InRange(driven, 9, 10);
        Assert.Equal(driven, helper.Updates);
    }

    private sealed class Counting : BehaviourHelper
    {
        public int Updates { get; private set; }

        public override void DO_Update() => Updates++;
    }
}
