namespace Brenmoor.Platform.Scenes;

/// <summary>A node or a component: something that belongs to one run and can be destroyed.</summary>
public abstract class SceneObject
{
    public Engine Engine { get; } = Engine.Current;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether <see cref="Destroy"/> has been asked for.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Engine.LifeCycle.Doom(this);
        }
    }

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The object, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? sceneObject)
        where T : SceneObject => sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
