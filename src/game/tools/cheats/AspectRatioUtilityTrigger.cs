namespace Brenmoor.Game.Tools;

/// <summary>Makes the control on its node one that, held for five seconds, starts the game again from its first scene.</summary>
public sealed class AspectRatioUtilityTrigger : Component, IPointerHandler
{
    private const float HoldSeconds = 5;

    /// <summary>Seconds of real time since the press began.</summary>
    public float selectStartTime;

    public void OnSelectStart()
    {
        selectStartTime = 0;
        StopRoutines();
        StartRoutine(Hold());
    }

    public void OnSelectionEnd() => StopRoutines();

    public void OnClickedStart() => StopRoutines();

    public void StartAspectRatioUtility()
    {
        foreach (var root in Engine.Scenes.Roots.Where(root => root.IsActive && root.Find<ServiceOverlay>() is null))
        {
            root.Destroy();
        }

        Engine.Scenes.Unloaded.Add(Relaunch);
        CRSceneManager.LoadScene(SceneIndex.Bootstrap);
    }

    void IPointerHandler.OnPointerDown(Gesture gesture) => OnSelectStart();

    void IPointerHandler.OnPointerUp(Gesture gesture) => OnSelectionEnd();

    void IPointerHandler.OnPointerClick(Gesture gesture) { }

    // The statics and the assets go too, or the new objects would start from what the old ones had left in them. The key files are
    // written at once, as the new run reads them.
    private static void Relaunch(Scene unloaded)
    {
        Engine.Current.Scenes.Unloaded.Remove(Relaunch);
        BinaryPrefs.ForceSave();
        Engine.Current.Relaunch();
        SUtil.enableAspectRatioUtility = true;
    }

    private IEnumerable<Wait> Hold()
    {
        while (selectStartTime < HoldSeconds)
        {
            selectStartTime += Engine.Time.RealDelta;
            yield return Wait.NextFrame;
        }

        StartAspectRatioUtility();
    }
}
