/*
 * Checks how pooled copies of a template are handed out, made in advance, returned and dropped.
 * The tests draw copies through Take and watch them directly or through the pool that InitPool
 * returns. xUnit builds a new instance of the class for each test, so each starts with its own
 * stage and template.
 */
namespace Brenmoor.Game.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly TimedFXPoolObject _template = Template.Of<TimedFXPoolObject>(() => new Node("Effect").With(new CoinCollectedPoolObject()));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_copy_returned_last_goes_out_first_and_once_however_often_it_was_returned()
    {
        var (a, b) = (Take(), Take());
        a.ReturnToPool();
        b.ReturnToPool();
        b.ReturnToPool();

        // Had the double return queued b twice, the second Take would give b again instead of a.
        Assert.Equal([b, a], [Take(), Take()]);
        Assert.DoesNotContain(Take(), new[] { a, b });
    }

    [Fact]
    public void Advance_copies_are_spread_over_frames_and_come_back_together()
    {
        (_template.prepoolTotal, _template.frameBetweenSpawn, _template.numOfInstanceWithNoWait) = (5, 2, 1);
        var pool = _template.InitPool(null);
        var counts = new List<(int Made, int Waiting)>();
        for (var i = 0; i < 4; i++)
        {
            // Counting comes before stepping, so the samples fall at frames 0, 2, 4 and 6. Copies
            // made early are not available until after the fifth is made.
            counts.Add((pool.allObjects.Count, pool.availableObjects.Count));
            _stage.Step(2);
        }

        Assert.Equal([(3, 0), (4, 0), (5, 0), (5, 5)], counts);
        Assert.Same(pool, _template.InitPool(null));
    }

    [Fact]
    public void A_pool_outlives_the_scene_and_forgets_the_copies_that_died_with_it()
    {
        var survivor = Take();
        Take().Init(_stage.Add(new Node("Parent")), Vector3.Zero, -1);
        _stage.Engine.Scenes.Load(0);
        _stage.Step();
        _template.DespawnAll();

        // The copy placed under Parent is gone with the scene, while the one that was never given
        // a parent is still listed.
        Assert.Equal([survivor], _template.GetAllObjects());
        Assert.False(survivor.Node.IsActive);
    }

    [Fact]
    public void A_timed_effect_returns_by_itself_and_carries_nothing_over_into_its_next_life()
    {
        var effect = Take().Init(null, Vector3.Zero, 0.6f);
        _stage.Wait(0.3);
        effect.ReturnToPool();

        Take().Init(null, Vector3.Zero, 1);
        // 0.3 + 0.35 seconds is past the first life's 0.6, so a timer left over from it would have
        // ended the second life by now.
        _stage.Wait(0.35);
        Assert.Equal((true, Vector3.One), (effect.Node.IsActive, effect.Node.LocalScale));
        _stage.Wait(0.7);
        Assert.False(effect.Node.IsActive);
    }

    private TimedFXPoolObject Take() => _template.GetPooledInstance<TimedFXPoolObject>();
}
