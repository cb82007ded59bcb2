/*
 * Covers coins and their effects: interface coins flying to a counter, sparks and hopping coins
 * from the pool, spawners chosen by level, the diamond that flies off when touched, and the
 * confetti of a win. The constructor puts a pool manager on the stage and counts collect events,
 * which the spawner test reads to see that a coin pays once. Most checks let stage time run past
 * an animation and then look at what is left.
 */
namespace Brenmoor.Game.Tests.UI;

public class CoinTests : InterfaceStage
{
    private readonly CRPoolManager _pools;
    private int _collected;

    public CoinTests()
    {
        _pools = Stage.Add(CoinLayout.PoolManager(Assets)).Get<CRPoolManager>();
        Stage.Add(new CRGameEventListener(Assets.onCollectCoin, () => _collected++));
    }

    /// <summary>
    /// The delay climbs to 0.7 seconds at index 14 and falls back to 0 at 28. These points fit 0.05
    /// seconds a coin: 7 gives 0.35 on the way up, and so does 21 on the way down.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 0.35f)]
    [InlineData(14, 0.7f)]
    [InlineData(21, 0.35f)]
    [InlineData(28, 0)]
    public void An_interface_coin_pops_waits_its_turn_lands_on_its_target_and_is_used_again(int index, float delay)
    {
        var target = new Node("Counter").At(300, 800);
        var canvas = Stage.Show(target);
        var coin = _pools.SpawnCoinUI(canvas);
        var landings = new List<Vector3>();

        // The move starts from the callback that ends the pop, so a landing is recorded only if
        // both stages finish. The wait has to cover the longest delay and both animations.
        coin.DOScale(canvas, target, index, () => coin.DOMove(canvas, target, index, () => landings.Add(coin.position)), forceStartPos: true);
        Stage.Wait(2.5);

        Assert.Equal(delay, coin.delay, 0.001f);
        Assert.True(Vector3.Distance(target.Position, Assert.Single(landings)) < 0.01f);
        // Getting the same object back shows that the coin returned to the pool after landing.
        Assert.Same(coin, _pools.SpawnCoinUI(canvas));
    }

    [Fact]
    public void Effects_clear_themselves_away()
    {
        var spark = _pools.SpawnParticleSparkCoinCollected(Vector3.One);
        var hop = _pools.SpawnCoin3D(Vector3.One, Quaternion.Identity);
        var confetti = _pools.GetConfettis(null, Vector3.One, Quaternion.Identity);

        hop.Animate(0.1f);
        Stage.Wait(0.6);
        Assert.Equal(4, hop.child.LocalPosition.Y, 0.05f);

        Stage.Wait(1);
        // The spark and the coin just stop running, whereas the confetti is destroyed.
        Assert.Equal((false, false, true), (spark.IsRunning, hop.IsRunning, confetti.IsDestroyed));
    }

    /// <summary>
    /// Level 1 has a spawner of its own, at index 5. Level 7 takes index 2 of the five in the list,
    /// which is the remainder of 7 by 5.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(7, 2)]
    public void Each_level_gets_the_coins_of_one_spawner_and_a_coin_pays_once(int level, int chosen)
    {
        var template = Template.Of<Coin3D>(() => CoinLayout.Coin(1).With(new Coin3D { onCollectCoinEvent = Assets.onCollectCoin }));
        // Each spawner puts its coin at an X equal to its index, so the coin's position tells
        // which spawner was chosen.
        var spawners = Enumerable.Range(0, 6).Select(i => Stage.Add(new Coin3DSpawnable(template) { localPositions = [new(i, 0, 0)] })).ToList();
        var manager = Stage.Add(new Coin3DSpawnablManager { list = spawners[..5], level1Only = spawners[5] });

        manager.DOSPAWN(level);
        Stage.Step();
        var coin = Assert.Single(Stage.Engine.Scenes.FindAll<Coin3D>());
        Assert.Equal(chosen, coin.position.X);

        // Collecting twice must raise one event: the first call already ends the coin.
        coin.OnCollect(0, null);
        coin.OnCollect(0, null);
        Assert.Equal((1, false), (_collected, coin.IsRunning));
    }

    [Fact]
    public void A_touched_diamond_flies_off_once_and_can_be_touched_again_when_it_is_back()
    {
        var node = new Node("Diamond").With(new BoxCollider { IsTrigger = true }).Holding(new Node("Body").As(out var body));
        var diamond = new DiamondContainer { col = node.Get<BoxCollider>(), t = body, parent = Stage.Add(new Node("Home")) };
        Stage.Add(node.With(diamond, new DiamondCollisionListener { diamondContainer = diamond }));
        var player = Stage.Add(new Node("Player").With(new BoxCollider(), new RigidBody { IsKinematic = true }));

        // The diamond and the player overlap at the origin, so the touch comes from the trigger
        // during this second. The direct push that follows reaches a diamond already in flight and
        // must not start it again.
        Stage.Wait(1);
        diamond.PushAwayFrom(player.Get<BoxCollider>());
        Stage.Wait(3.2);
        Assert.Equal((new Vector3(0, 200, 0), false), (node.Position, node.IsActive));

        // Switching the node back on has to restore the collider and clear the flag, or the
        // diamond could not be touched a second time.
        node.SetActive(true);
        Assert.True(diamond.col.IsRunning && !diamond.alreadyAnimated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_confetti_of_a_win_are_thrown_from_the_two_lower_corners_only_when_both_sides_are_asked_for(bool spawnLeftRight)
    {
        Stage.Show(ConfettiLayout.Confetti(out var confetti));
        Assert.False(confetti.Node.IsActive || confetti.uiCam.Enabled);
        confetti.spawnLeftRight = spawnLeftRight;

        Stage.Engine.Run(confetti.Show);
        // The particles need a step before they count as alive.
        Stage.Step();

        var (left, right) = (confetti.leftParticleParent, confetti.rightParticleParent);
        Assert.Equal((true, true, spawnLeftRight, spawnLeftRight), (confetti.Node.IsActive, confetti.uiCam.Enabled, left.IsAlive, right.IsAlive));
        // The cannons are placed whether or not they fire, so their screen positions are checked
        // in both cases: at the left and right edges, a fifth of the height up, within one pixel.
        var corners = new[] { left, right }.Select(cannon => confetti.uiCam.WorldToScreen(cannon.Node.Position)).ToList();
        Assert.True(Vector2.Distance(new Vector2(0, Screen.Height * 0.2f), corners[0]) < 1, $"{corners[0]}");
        Assert.True(Vector2.Distance(new Vector2(Screen.Width, Screen.Height * 0.2f), corners[1]) < 1, $"{corners[1]}");

        Stage.Engine.Run(confetti.Hide);
        Assert.False(confetti.Node.IsActive || confetti.uiCam.Enabled || left.Node.IsActive);
    }
}
