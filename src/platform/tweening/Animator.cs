namespace Brenmoor.Platform.Tweening;

/// <summary>An animation: <paramref name="Pose"/> shows it at a fraction of its length.</summary>
/// <param name="Next">Names the state to go to when it ends; naming its own state loops it, null stays on the last pose.</param>
public sealed record AnimationClip(float Duration, Action<float> Pose, Func<Animator, string?>? Next = null);

/// <summary>Plays one of several named clips at a time. A trigger starts the state of the same name.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _raisedFlags = [];
    private float _progress;

    public Dictionary<string, AnimationClip> States { get; } = [];

    /// <summary>The state being played; set in a layout, the one to begin with.</summary>
    public string? State { get; set; }

    public float Speed { get; set; } = 1;

    public bool GetBool(string name) => _raisedFlags.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _raisedFlags.Add(name) : _raisedFlags.Remove(name);

    public void SetTrigger(string name) => Play(name);

    public void Play(string state, float progress = 0)
    {
        if (States.ContainsKey(state))
        {
            (State, _progress) = (state, progress);
        }
        else
        {
            Log.Warning($"{this} has no state \"{state}\".");
        }
    }

    /// <summary>Moves on by some seconds and shows the pose.</summary>
    public void Advance(float seconds)
    {
        if (State is null)
        {
            return;
        }

        var clip = States[State];
        _progress = Math.Min(_progress + (seconds * Speed / clip.Duration), 1);
        clip.Pose(_progress);
        if (_progress >= 1 && clip.Next?.Invoke(this) is { } next)
        {
            Play(next);
        }
    }

    protected internal override void EachFrame() => Advance(Engine.Time.Delta);
}
