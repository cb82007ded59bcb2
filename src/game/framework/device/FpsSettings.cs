namespace Brenmoor.Game.Framework;

/// <summary>A frame rate with the time steps, in seconds, that go with it.</summary>
public sealed class FpsSettings
{
    public int targetFrameRate = 60;
    public float fixedDeltaTime = 1 / 60f;
    public float maximumDeltaTime = 1 / 3f;

    public void Apply(Clock clock) =>
        (clock.TargetFrameRate, clock.FixedDelta, clock.MaximumDelta) = (targetFrameRate, fixedDeltaTime, maximumDeltaTime);
}
