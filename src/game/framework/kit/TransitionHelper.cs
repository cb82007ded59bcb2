namespace Brenmoor.Game.Framework;

public static class TransitionHelper
{
    /// <summary>A routine that reports each frame what fraction of some game time has gone, and always ends on 1.</summary>
    public static IEnumerable<Wait> Transition(float totalTime, Action<float> transition, Action? callback)
    {
        var clock = Engine.Current.Time;
        for (var start = clock.GameTime; totalTime > 0 && clock.GameTime <= start + totalTime;)
        {
            transition((clock.GameTime - start) / totalTime);
            yield return Wait.NextFrame;
        }

        transition(1);
        callback?.Invoke();
    }
}
