/*
 * Checks small helpers that have little to do with each other: routine and tween queues, an
 * ordered key-value list, singletons, transform changes and seeded random numbers. Those that need
 * frames or nodes run on the shared Stage, and the others call the helper directly. Several
 * results depend on the exact frame or on the order of calls, so moving a step changes what is
 * tested.
 */
namespace Brenmoor.Game.Tests.Framework;

public sealed class KitTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Queued_routines_run_one_after_another_even_when_one_queues_the_next()
    {
        var story = new List<string>();
        var queue = new CoroutineQueue(_stage.Add(new CRMonoBehaviour()));
        // The body of an iterator starts only when the queue runs it, so b is queued while a is
        // already under way and must wait for it.
        IEnumerable<Wait> Job(string name, string? follower = null)
        {
            if (follower is not null)
            {
                queue.EnqueueAction(Job(follower));
            }

            story.Add($"{name} begins");
            yield return Wait.Frames(3);
            story.Add($"{name} ends");
        }

        queue.EnqueueAction(Job("a", follower: "b"));
        _stage.Step(20);
        // The queue is empty by now, so c begins inside this call, without another frame.
        queue.EnqueueAction(Job("c"));

        Assert.Equal(["a begins", "a ends", "b begins", "b ends", "c begins"], story);
    }

    [Fact]
    public void Finished_tweens_leave_their_queue_one_a_frame_and_a_running_one_stays()
    {
        var owner = _stage.Add(new CRMonoBehaviour());
        var queue = new TweenQueue(owner);
        var running = owner.Node.TweenScale(2, 10);
        Tween[] finished = [.. Enumerable.Range(0, 3).Select(_ => owner.Node.TweenValue(0, 1, 0.01f, _ => { }))];
        // Lets the short tweens finish before they are queued, while the tween of 10 seconds is
        // still running.
        _stage.Step(2);
        queue.EnqueueAction(running);
        Array.ForEach(finished, queue.EnqueueAction);

        var counts = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            // Counted before the step, so the first number is the full queue. The running tween
            // stands at the front and does not hold up the finished ones behind it.
            counts.Add(queue.Count());
            _stage.Step();
        }

        Assert.Equal([4, 3, 2, 1, 1], counts);
    }

    [Fact]
    public void A_key_value_list_keeps_its_order_and_its_keys_unique()
    {
        // Setting "a" a second time changes its value but not its place. Removing "gone" leaves a,
        // b, and inserting at 1 puts c between them.
        var list = new KeyValueList<string, int> { ["a"] = 0, ["gone"] = 9, ["b"] = 2, ["a"] = 1 };
        list.Remove("gone");
        list.Insert(1, "c", 3);

        Assert.Throws<ArgumentException>(() => list.Insert(0, "b", 5));
        Assert.Throws<KeyNotFoundException>(() => list["gone"]);
        Assert.Equal("[a:1, c:3, b:2]", new KeyValueList<string, int>(list).ToString());
    }

    [Fact]
    public void A_singleton_is_made_on_demand_outlives_scenes_and_is_not_made_again()
    {
        var made = Lonely.Instance!;
        _stage.Engine.Scenes.Load(0);
        _stage.Step();
        Assert.Same(made, Lonely.Instance);

        // Once destroyed, the singleton answers null instead of making a new node, hence the
        // nullable Instance.
        made.Node.Destroy();
        _stage.Step();
        Assert.Null(Lonely.Instance);
    }

    [Fact]
    public void A_parent_can_be_moved_turned_and_scaled_under_its_child()
    {
        var child = new Node("Child").At(1, 2).Turned(30);
        var parent = _stage.Add(new Node("Parent").Scaled(3).Holding(child));
        // A point away from the child's origin also shows errors in its rotation and scale, which
        // the position alone would hide.
        var tip = child.ToWorld(Vector3.One);

        TransformUtils.SetTRSUpdateChilds(parent, new Vector3(5, 6, 7), new Vector3(10, 20, 30).ToRotation(), new Vector3(2));

        Assert.Equal(0, Vector3.Distance(tip, child.ToWorld(Vector3.One)), 1e-3);
    }

    [Fact]
    public void A_bag_hands_out_every_number_before_it_repeats()
    {
        // A bag holds the 101 numbers from 0 to 100, so 202 draws are two full rounds, and the
        // second repeats the order of the first.
        var draws = Enumerable.Range(0, 202).Select(_ => CRRandom.GetRandom100("bag")).ToList();

        Assert.Equal(Enumerable.Range(0, 101), draws[..101].Order());
        Assert.Equal(draws[..101], draws[101..]);
    }

    [Fact]
    public void A_seed_makes_new_bags_and_shuffles_come_out_the_same()
    {
        List<int> Seeded(string bag)
        {
            // Seeding comes first, and the calls after it keep the same order in both runs, since
            // each draw moves the generator on. The bag names differ so that the second run fills
            // a new bag instead of going on with the first.
            CRRandom.ChangeSeed(7);
            List<int> shuffled = [.. Enumerable.Range(0, 20)];
            CRRandom.Shuffle(shuffled);
            return [CRRandom.GetRandom100(bag), CRRandom.GetRandom100(bag), .. shuffled];
        }

        Assert.Equal(Seeded("first"), Seeded("second"));
    }

    /// <summary>
    /// A type of its own, used by one test, because that test leaves its singleton destroyed for
    /// good.
    /// </summary>
    private sealed class Lonely : Singleton<Lonely>;
}
