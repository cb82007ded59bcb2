namespace Brenmoor.Game.Framework;

/// <summary>A component of which the run has one. Unlike <see cref="SingletonMB{T}"/>, it is made when none is found.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly PerRun<T?> s_instance = new();
    private static readonly PerRun<bool> s_applicationIsQuitting = new();

    /// <summary>Null once any of its kind has been destroyed, which is taken for the end of the run.</summary>
    public static T? Instance
    {
        get
        {
            if (!s_applicationIsQuitting.Value)
            {
                return s_instance.Value ??= FindOrCreate();
            }

            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
            return null;
        }
    }

    protected override void WhenDestroyed() => s_applicationIsQuitting.Value = true;

    private static T FindOrCreate()
    {
        var scenes = Engine.Current.Scenes;
        switch (scenes.FindAll<T>())
        {
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Node.Name}");
                return only;
            case [var first, ..]:
                Log.Error(
                    "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                return first;
            default:
                var node = scenes.Add(new Node($"~{typeof(T).Name}"));
                node.KeepAcrossScenes();
                Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{node}' was created with DontDestroyOnLoad.");
                return node.Add(new T());
        }
    }
}
