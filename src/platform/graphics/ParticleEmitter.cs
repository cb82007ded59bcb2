using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>Throws small sprites from its node, in the node's own space. Ranges are (least, most).</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float FadingShare = 0.25f;

    private readonly List<Particle> _particles = [];
    private float _age;
    private float _owed;
    private bool _isEmitting;
    private bool _hasBurst;

    public Sprite Sprite { get; init; } = Sprite.Square;

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool PlaysWhenEnabled { get; init; } = true;

    public float StartDelay { get; init; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for the length of <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The direction of the throw, in degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The most turns a second that a particle tumbles at, like a scrap of paper.</summary>
    public float Tumble { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public float PlaybackSpeed { get; set; } = 1;

    public bool IsInRealTime { get; set; }

    /// <summary>Whether it, or an emitter under it, is still throwing or has particles in the air.</summary>
    public bool IsAlive => Node.FindAllInChildren<ParticleEmitter>().Exists(emitter => emitter._isEmitting || emitter._particles.Count > 0);

    internal override bool StaysInRect => false;

    public void Play() => (_isEmitting, _hasBurst, _age, _owed) = (true, false, 0, 0);

    public void Clear()
    {
        _isEmitting = false;
        _particles.Clear();
        Node.RequestRedraw();
    }

    internal override void Draw(Painter painter)
    {
        // A plain rounded sprite is filled straight into the pixels: through the canvas, each particle costs a path.
        var radius = Sprite is RoundedSprite { Stroke: 0 } rounded ? rounded.Radius : (float?)null;
        foreach (var particle in _particles)
        {
            var turn = particle.Spin * particle.TimeLeft;
            var flutter = Tumble > 0 ? MathF.Cos(turn * 1.7f) * 0.6f : 1;
            var place = Matrix3x2.CreateScale(particle.Size, particle.Size * flutter) * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.Use(particle.Color.WithAlpha(Alpha * Math.Min(1, particle.TimeLeft / (particle.Lifetime * FadingShare))));
            if (radius is not { } corner || !painter.FillRounded(place, corner))
            {
                painter.Place(place);
                Sprite.Draw(painter, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f));
            }
        }
    }

    protected internal override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void WhenDisabled() => Clear();

    protected internal override void EachFrame()
    {
        var step = (IsInRealTime ? Engine.Time.RealDelta : Engine.Time.Delta) * PlaybackSpeed;
        Emit(step);
        if (_particles.Count == 0 || step == 0)
        {
            return;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity * MathF.Exp(-Drag * step)) - new Vector2(0, Gravity * step);
            particle.Position += particle.Velocity * step;
            particle.TimeLeft -= step;
        }

        _particles.RemoveAll(static particle => particle.TimeLeft <= 0);
        Node.RequestRedraw();
    }

    private void Emit(float step)
    {
        if (!_isEmitting || (_age += step) < StartDelay)
        {
            return;
        }

        _owed += (Rate * step) + (_hasBurst ? 0 : Burst);
        (_hasBurst, _isEmitting) = (true, _age < StartDelay + Duration);
        for (; _owed >= 1; _owed--)
        {
            var (sin, cos) = float.SinCosPi(Pick(Angle) / 180);
            var lifetime = Pick(Lifetime);
            _particles.Add(new Particle
            {
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Color = Colors[Engine.Random.Next(Colors.Count)],
                Size = Pick(Size),
                Spin = Pick((-Tumble, Tumble)) * MathF.Tau,
                Lifetime = lifetime,
                TimeLeft = lifetime,
            });
        }
    }

    private float Pick((float Min, float Max) range) => Engine.Random.Range(range.Min, range.Max);

    private record struct Particle(Vector2 Position, Vector2 Velocity, Color Color, float Size, float Spin, float Lifetime, float TimeLeft);
}
