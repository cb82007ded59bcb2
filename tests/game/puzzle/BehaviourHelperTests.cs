/*
 * Counts the calls of DO_Update in a small BehaviourHelper subclass to show that its node's active
 * state decides whether it is driven.
 */
namespace Brenmoor.Game.Tests.Puzzle;

public class BehaviourHelperTests
{
    [Fact]
    public void A_helper_is_driven_every_frame_while_it_is_enabled_and_only_then()
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        var helper = new Counting();
        var node = game.Here(() => game.Engine.Scenes.Add(new Node("Helper").With(helper)));

        game.Step(10);
        var driven = helper.Updates;
        node.SetActive(false);
        game.Step(10);

        // One frame may pass before a newly added helper is first driven, so nine calls are
        // accepted as well as ten.
        Assert.InRange(driven, 9, 10);
        Assert.Equal(driven, helper.Updates);
    }

    private sealed class Counting : BehaviourHelper
    {
        public int Updates { get; private set; }

        public override void DO_Update() => Updates++;
    }
}
