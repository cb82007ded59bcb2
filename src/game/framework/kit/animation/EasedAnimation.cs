namespace Brenmoor.Game.Framework;

/// <summary>Plays an <see cref="AnimationData"/> on its node in game time: a delay, the animation, a delay, and again if it loops.</summary>
public sealed class EasedAnimation : Component
{
    public bool animated = true;
    public bool launchAtStart = true;
    public AnimationData? animationData;

    /// <summary>Takes the alpha; without one, <see cref="image"/> does.</summary>
    public CanvasGroup? canvasGroup;
    public Image? image;

    private Vector3 positionOrigin;
    private Vector3 rotationOrigin;
    private Vector3 scaleOrigin;

    public bool isInitialized { get; private set; }

    /// <summary>Takes the node's present placement as the one to animate around.</summary>
    public void Initialized() =>
        (isInitialized, positionOrigin, rotationOrigin, scaleOrigin) = (true, Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale);

    public void StartAnimation()
    {
        if (!isInitialized)
        {
            Initialized();
        }

        if (animationData is not null)
        {
            animationData.percentage = 0;
            StartRoutine(Animate(animationData));
        }
    }

    /// <summary>Stops, leaving the node as the last frame posed it.</summary>
    public void StopAnimation()
    {
        animationData?.percentage = 0;
        StopRoutines();
    }

    public void Loop(bool loop) => animationData?.loop = loop;

    protected override void WhenStarted()
    {
        if (launchAtStart)
        {
            StartAnimation();
        }
    }

    private IEnumerable<Wait> Animate(AnimationData data)
    {
        do
        {
            // A round in which nothing takes time must still take a frame, or a loop would never let go.
            var round = Phase(data, data.beforeDelay).Concat(Phase(data, data.duration, Pose)).Concat(Phase(data, data.afterDelay));
            foreach (var wait in round.DefaultIfEmpty(Wait.NextFrame))
            {
                yield return wait;
            }
        }
        while (data.loop);
    }

    private IEnumerable<Wait> Phase(AnimationData data, float seconds, Action<AnimationData>? pose = null)
    {
        data.percentage = 0;
        for (float elapsed = 0; animated && elapsed < seconds; elapsed += Engine.Time.Delta)
        {
            data.percentage = elapsed / seconds;
            pose?.Invoke(data);
            yield return Wait.NextFrame;
        }
    }

    private void Pose(AnimationData data)
    {
        if (data.position.toggle)
        {
            Node.LocalPosition = positionOrigin + data.position.ValueAt(data.percentage);
        }

        if (data.rotation.toggle)
        {
            Node.LocalEulerAngles = rotationOrigin + data.rotation.ValueAt(data.percentage);
        }

        if (data.scale.toggle)
        {
            Node.LocalScale = scaleOrigin * data.scale.ValueAt(data.percentage);
        }

        if (data.alpha.toggle)
        {
            canvasGroup?.Alpha = data.alpha.ValueAt(data.percentage);
            (canvasGroup is null ? image : null)?.Alpha = data.alpha.ValueAt(data.percentage);
        }

        if (data.rotate.toggle)
        {
            Node.Rotate(data.rotate.rotate * data.rotate.multiplier * Engine.Time.Delta);
        }
    }
}
