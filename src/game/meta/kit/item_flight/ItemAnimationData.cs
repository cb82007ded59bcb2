namespace Brenmoor.Game.Meta;

/// <summary>The settings of an animation in which icons pop out around an origin and then gather at a destination.</summary>
public sealed class ItemAnimationData
{
    /// <summary>The duration of the pop-out.</summary>
    public float delayAppearing = 1;
    public Disc disc = new();

    /// <summary>The share of the full circle over which the icons spread.</summary>
    public float dispersion = 1;
    public Kit.Curve scaleAppearing = new();
    public Vector3 startScaleAppearing;
    public Vector3 endScaleAppearing;
    public Kit.Curve speedAppearing = new();
    public float delayAfterAppear;

    /// <summary>The duration of one icon's flight.</summary>
    public float delayGrouping = 1;
    public bool allTogether;
    public float delayBetweenRewards;
    public Kit.Curve scaleGrouping = new();
    public Vector3 endScaleGrouping;
    public Kit.Curve speedGrouping = new();
    public bool waveMovement;
    public Vector3 waveAxis;
}

/// <summary>The ring that the icons pop out to.</summary>
public sealed class Disc
{
    public Vector3 center;
    public Vector3 normal;
    public float range = 360;
    public float radiusMin = 1;
    public float radiusMax = 1.2f;
    public float radiusFactor = 100;

    public float RandomDistance() => CRRandom.RandomRange(radiusMin * radiusFactor, radiusMax * radiusFactor);
}
