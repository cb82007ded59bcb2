/*
 * Turns calls on nodes and components into tweens, by pairing a getter for the start value with a
 * setter for each new one. Values of all kinds travel as a Vector4, so a ValueTween can serve
 * floats, vectors and colours alike, while delays and timelines use a Sequence. Making a tween
 * also registers it with the runner, so the result need not be kept; it serves to chain options,
 * which belong before the first step. The getter is read when the tween begins, not when it is
 * made.
 */
namespace Brenmoor.Platform.Tweening;

/// <summary>One axis of a position or a scale.</summary>
public enum Axis
{
    /// <summary>
    /// The order counts: an axis is cast to the index of a vector's element, X being 0.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>
/// The ways to start a tween. What the method is called on is the tween's target: the tween dies with it,
/// and <c>KillTweens</c> on it stops the tween. A node and its components are separate targets.
/// </summary>
public static class TweenStarters
{
    extension(SceneObject target)
    {
        // Matches the target by reference and passes over tweens inside a sequence, which end with
        // the sequence. With complete, those that do not loop for ever jump to their end and call
        // their completion.
        public void KillTweens(bool complete = false) => target.Engine.Tweens.Kill(target, complete);

        /// <summary>Calls <paramref name="action"/> after some seconds of real time; for game time add <c>InRealTime(false)</c>.</summary>
        public Tween Delay(float seconds, Action? action) => new Sequence(target).AppendPause(seconds).InRealTime().OnComplete(action);

        // Fill it before the tweens next advance: an empty sequence has length 0 and completes at
        // its first step, and a tween not yet added would play by itself.
        public Sequence TweenSequence() => new(target);

        // The getter returns a constant, so the start does not depend on what the target shows
        // when a delay is over.
        public Tween TweenValue(float from, float to, float duration, Action<float> set) =>
            target.TweenValue(() => from, set, to, duration);

        /// <summary>Counts through whole numbers.</summary>
        public Tween TweenCount(int from, int to, float duration, Action<int> set) =>
            target.TweenValue(from, to, duration, value => set((int)MathF.Round(value)));

        // The number fills all four elements, and only X is read back.
        public Tween TweenValue(Func<float> get, Action<float> set, float to, float duration) =>
            new ValueTween(target, () => new Vector4(get()), value => set(value.X), new Vector4(to), duration);

        // The unused elements are zero at both ends and are dropped again by the setter.
        public Tween TweenValue(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
            new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

        public Tween TweenValue(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
            new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);
    }

    extension(Node node)
    {
        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        // The setter replaces the whole vector, so this competes with a tween of a single axis on
        // the same node. To move axes independently, use the overload with an axis for each.
        public Tween TweenScale(Vector3 to, float duration) =>
            node.TweenValue(() => node.LocalScale, value => node.LocalScale = value, to, duration);

        public Tween TweenScale(Axis axis, float to, float duration) =>
            AlongAxis(node, () => node.LocalScale, value => node.LocalScale = value, axis, to, duration);

        public Tween TweenPosition(Vector3 to, float duration) =>
            node.TweenValue(() => node.Position, value => node.Position = value, to, duration);

        public Tween TweenPosition(Axis axis, float to, float duration) =>
            AlongAxis(node, () => node.Position, value => node.Position = value, axis, to, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, to, duration);

        public Tween TweenLocalPosition(Axis axis, float to, float duration) =>
            AlongAxis(node, () => node.LocalPosition, value => node.LocalPosition = value, axis, to, duration);

        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            node.TweenValue(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration);

        // The anchored position has no Z, so it gets a zero to pass through the shared helper and
        // loses it again when set. Only X and Y have an effect here.
        public Tween TweenAnchoredPosition(Axis axis, float to, float duration) =>
            AlongAxis(node, () => node.AnchoredPosition.WithZ(0), value => node.AnchoredPosition = value.XY, axis, to, duration);

        /// <summary>Turns to local Euler angles the short way round. A relative turn goes the whole way, past 360 too.</summary>
        public Tween TweenRotation(Vector3 to, float duration) =>
            new ValueTween(
                node, () => node.LocalEulerAngles.AsVector4(), value => node.LocalEulerAngles = value.AsVector3(), to.AsVector4(), duration)
            {
                TakesShortestTurn = true,
            };

        /// <summary>Moves to a world position in hops of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration) =>
            new ValueTween(node, () => node.Position.AsVector4(), value => node.Position = value.AsVector3(), to.AsVector4(), duration)
            {
                Detour = t => new Vector4(0, 4 * height * (t * jumps % 1) * (1 - (t * jumps % 1)), 0, 0),
            }.Eased(Ease.Linear);

        /// <summary>Shakes about its place in random directions, less and less, swinging <paramref name="vibrato"/> times a second.</summary>
        public Tween TweenShake(float strength, float duration, int vibrato = 10)
        {
            // The number of half waves, at least two: 10 a second for 0.5 seconds gives 5, while
            // 0.1 seconds would give 1 and is raised to 2.
            var count = Math.Max(2, (int)(vibrato * duration));
            var swings = new Vector4[count];
            // The directions are drawn once, up front, so the same moment gives the same offset
            // whenever it is posed, also after a rewind. Z stays 0, so the shake keeps to the X
            // and Y plane.
            for (var i = 0; i < count; i++)
            {
                swings[i] = new Vector4(node.Engine.Random.InsideUnitCircle().Direction, 0, 0);
            }

            // The sine is zero at each whole t * count, just where the next direction takes over,
            // so the node does not jump. With 5 swings, t = 0.3 gives 1.5: swing 1, a sine of -1
            // and a fade of 0.7, so -0.7 times the strength. At t = 1 the index would be 5, hence
            // the clamp. The end value is a zero offset, which brings the node back to where it
            // began.
            return new ValueTween(node, () => node.LocalPosition.AsVector4(), value => node.LocalPosition = value.AsVector3(), default, duration)
            {
                Detour = t => swings[Math.Clamp((int)(t * count), 0, count - 1)] * strength * MathF.Sin(t * count * MathF.PI) * (1 - t),
            }.Relative().Eased(Ease.Linear);
        }
    }

    extension(IColoured coloured)
    {
        // Built directly because an IColoured need not be a SceneObject. If the object is one, the
        // tween still dies with it, as that is checked on the target at run time.
        public Tween TweenColor(Color to, float duration) =>
            new ValueTween(coloured, () => coloured.Color.ToVector(), value => coloured.Color = Color.From(value), to.ToVector(), duration);
    }

    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float to, float duration) =>
            graphic.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, to, duration);
    }

    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float to, float duration) => group.TweenValue(() => group.Alpha, value => group.Alpha = value, to, duration);
    }

    extension(Image image)
    {
        public Tween TweenFill(float to, float duration) =>
            image.TweenValue(() => image.FillAmount, value => image.FillAmount = value, to, duration);
    }

    /// <summary>
    /// The setter reads the vector afresh and replaces one element, so tweens of X and Y can run
    /// side by side, and changes made to the other axes meanwhile are kept. A vector remembered
    /// from the start would undo them.
    /// </summary>
    private static Tween AlongAxis(Node node, Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float duration) =>
        node.TweenValue(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, duration);
}
