namespace Brenmoor.Game.Framework;

/// <summary>A settings asset. <see cref="INIT"/> runs at launch and again from the start-up object, so it must bear repeating.</summary>
public abstract class SOSSingletonBase
{
    public virtual void INIT() { }
}

/// <summary>A settings asset that exists once and publishes itself as <see cref="instance"/>.</summary>
public abstract class SOSingleton<T> : SOSSingletonBase
    where T : SOSingleton<T>
{
    private static readonly PerRun<T> s_instance = new();

    /// <summary>The published asset. The catalogue publishes them all before the first scene is built.</summary>
    public static T instance
    {
        get => s_instance.Value;
        set => s_instance.Value = value;
    }

    public override void INIT() => instance = (T)this;
}
