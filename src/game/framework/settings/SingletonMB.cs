namespace Brenmoor.Game.Framework;

/// <summary>A component of which the scenes hold one. <see cref="Instance"/> finds it, and never creates one.</summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    private static readonly PerRun<T?> s_instance = new();

    public static T? Instance => s_instance.Value ??= Find();

    public static void SetActive(bool _Active) => Instance?.Node.SetActive(_Active);

    protected sealed override void WhenDestroyed() => OnDestroySpecific();

    protected virtual void OnDestroySpecific() { }

    private static T? Find()
    {
        var found = Engine.Current.Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Warning($"There is more than one manager of this type in this scene : {typeof(T).Name}");
        }

        return found.FirstOrDefault();
    }
}
