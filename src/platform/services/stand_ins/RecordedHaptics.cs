namespace Brenmoor.Platform.Services;

/// <summary>A desktop cannot vibrate, so this only remembers what it was last asked to play.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private const int Remembered = 64;

    private readonly Queue<HapticKind> _played = new(Remembered);

    public bool CanVibrate { get; set; }

    public IReadOnlyCollection<HapticKind> Played => _played;

    public void Play(HapticKind kind)
    {
        if (_played.Count == Remembered)
        {
            _played.Dequeue();
        }

        _played.Enqueue(kind);
    }
}
