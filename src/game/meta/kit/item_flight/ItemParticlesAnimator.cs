/*
 * Starts a run by placing its icons at the origin, invisible at scale zero, and leaves the rest to
 * the Play routine. Play gives each icon a landing point, waits for the whole burst and sends the
 * icons to the destination. Each icon reports its arrivals back here, where the run that they
 * share counts them off and the events go out. Icons that have landed are marked unused in the
 * particles list, ready for the next run.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Makes the icons of an item burst out of one place and fly to another. It keeps the icons for reuse.</summary>
public sealed class ItemParticlesAnimator : SingletonMB<ItemParticlesAnimator>
{
    public required ItemParticlesAnimation itemToAnimatePrefab;
    public required Node parentGameObjects;
    public List<ItemAnimationData> animationScriptables = [];
    public Node? target;

    private readonly List<ItemParticlesAnimation> particles = [];

    public delegate void ItemAnimationCallback(ItemParticlesAnimation icon);

    public event ItemAnimationCallback? ItemAppearing;

    public event ItemAnimationCallback? OnAppearingCompleted;

    public event ItemAnimationCallback? ItemGrouped;

    public event ItemAnimationCallback? OnGroupedCompleted;

    /// <summary>The outermost canvas above a node, or the node itself when there is none.</summary>
    public static Node FindRootCanvasTransform(Node node) =>
        node.Parent?.FindInParents<Canvas>() is { } canvas ? FindRootCanvasTransform(canvas.Node) : node;

    /// <summary>Every canvas is in screen units, so a node's own position serves.</summary>
    public static Vector3 GetAnimationSourceUIPosition(Node node) => node.Position;

    public Guid NewGenericRewardAnimation(Item item, ItemAnimationData data, int quantity, Node origin, Vector3 destination, float delay = 0) =>
        NewGenericRewardAnimation(item, data, quantity, GetAnimationSourceUIPosition(origin), destination, delay);

    /// <summary>Starts a run and returns its id, which is empty when there is nothing to show. The run does not wait for the delay.</summary>
    public Guid NewGenericRewardAnimation(Item item, ItemAnimationData data, int quantity, Vector3 origin, Vector3 destination, float delay = 0)
    {
        if (quantity <= 0)
        {
            return Guid.Empty;
        }

        Span<byte> id = stackalloc byte[16];
        Engine.Random.NextBytes(id);
        var run = new ItemAnimation(new Guid(id), item, data, quantity, destination);
        // The icons are placed before the method returns, so a second run started in the same
        // frame cannot take them.
        StartRoutine(Play(run, [.. Enumerable.Range(0, quantity).Select(_ => Place(run, origin))]));
        return run.guid;
    }

    /// <summary>
    /// Does not mark the icon it returns. SetUp has to do that before the next call, or two places
    /// would share one icon.
    /// </summary>
    public ItemParticlesAnimation GetUnusedOrCreate()
    {
        if (particles.FindLast(icon => !icon.isUsed) is { } unused)
        {
            return unused;
        }

        particles.Add(itemToAnimatePrefab.Instantiate(parentGameObjects));
        return particles[^1];
    }

    public void SetUnused(ItemParticlesAnimation icon)
    {
        icon.Node.SetScale(1);
        icon.Node.SetActive(false);
        icon.isUsed = false;
    }

    public void OneItemAppearingCompleted(ItemParticlesAnimation icon) => Report(icon, ItemAppearing, OnAppearingCompleted);

    public void OneItemGroupingCompleted(ItemParticlesAnimation icon)
    {
        // Freed before the events, so a handler that starts a new run can already reuse this icon.
        SetUnused(icon);
        Report(icon, ItemGrouped, OnGroupedCompleted);
    }

    /// <summary>Ends every run and destroys the icons.</summary>
    public void Clear()
    {
        // Comes first, since a Play routine left running would go on to touch destroyed icons.
        StopRoutines();
        particles.ForEach(icon => icon.Node.Destroy());
        particles.Clear();
    }

    protected override void WhenDisabled() => Clear();

    private static void Report(ItemParticlesAnimation icon, ItemAnimationCallback? each, ItemAnimationCallback? last)
    {
        // Counted before the events, because a handler may reuse the icon and so give it another
        // run.
        var isLast = icon.itemAnimationData!.CountOff();
        each?.Invoke(icon);
        if (isLast)
        {
            last?.Invoke(icon);
        }
    }

    private ItemParticlesAnimation Place(ItemAnimation run, Vector3 origin)
    {
        var icon = GetUnusedOrCreate();
        (icon.Node.Position, icon.Node.LocalScale, icon.itemAnimationData) = (origin, Vector3.Zero, run);
        icon.SetUp();
        icon.Node.SetActive(true);
        return icon;
    }

    private IEnumerable<Wait> Play(ItemAnimation run, List<ItemParticlesAnimation> icons)
    {
        var data = run.animationData;
        yield return Wait.NextFrame;
        foreach (var icon in icons)
        {
            // The first icon's direction can be shorter than one, which shortens its disc distance
            // too; the others get a direction of unit length.
            var direction = icon == icons[0] ? Engine.Random.InsideUnitCircle() : RandomDirection(run);
            icon.SetAppearingToPosition(icon.Node.Position + (direction.WithZ(0) * data.disc.RandomDistance()));
        }

        var popOuts = icons.ConvertAll(icon => icon.StartAppearing());
        // Holds back until the slowest icon has popped out; only then does delayAfterAppear begin.
        yield return Wait.Until(() => !popOuts.Exists(popOut => popOut.IsRunning));
        yield return Wait.Seconds(data.delayAfterAppear);
        foreach (var icon in icons)
        {
            // The wait comes before the first icon too: with five icons and 0.1 seconds, the last
            // leaves about half a second after this loop starts.
            if (!data.allTogether)
            {
                yield return Wait.Seconds(data.delayBetweenRewards);
            }

            // The icon runs this flight itself, and Play does not wait for the landing.
            icon.StartGrouping(run.destination);
        }
    }

    private Vector2 RandomDirection(ItemAnimation run)
    {
        var (sin, cos) = MathF.SinCos((360f / run.quantity) + Engine.Random.Range(0, run.animationData.dispersion * MathF.Tau));
        return new Vector2(cos, sin);
    }
}
