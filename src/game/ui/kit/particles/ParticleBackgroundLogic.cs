namespace Brenmoor.Game.UI;

/// <summary>Publishes the background's particles, with the values for a calm and for a fast background.</summary>
public sealed class ParticleBackgroundLogic : Component
{
    private static readonly PerRun<ParticleBackgroundLogic?> s_instance = new();
    private static readonly PerRun<float> s_playbackSpeed = new();

    public float playbackSpeed_default = 0.5f;
    public float playbackSpeed_speed = 3;
    public float emissionRate_default = 10;
    public float emissionRate_speed = 30;
    public Vector3 scaleParticleBackground = Vector3.One;

    public static ParticleBackgroundLogic? instance => s_instance.Value;

    public static ParticleEmitter? particle => instance?.Node.Find<ParticleEmitter>();

    /// <summary>The speed that the particles were laid out with.</summary>
    public static float playbackSpeed => s_playbackSpeed.Value;

    protected override void WhenCreated() => (s_instance.Value, s_playbackSpeed.Value) = (this, Node.Get<ParticleEmitter>().PlaybackSpeed);
}
