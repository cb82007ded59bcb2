namespace Brenmoor.Game.Tools;

/// <summary>Counts the clicks on a button since the scene last changed or the player last looked away.</summary>
public sealed class ButtonEventHandler : Component
{
    public int touchCount;

    public void OnClicked() => touchCount++;

    public void ResetCounter() => touchCount = 0;

    protected override void WhenCreated()
    {
        Node.FindInChildren<Button>()?.Clicked.Add(OnClicked);
        foreach (var notice in new[] { Engine.Scenes.Loaded, Engine.Scenes.Unloaded, Engine.Scenes.ActiveChanged })
        {
            notice.Add(this, _ => ResetCounter());
        }
    }

    protected override void WhenDisabled() => ResetCounter();

    protected override void WhenPauseChanges(bool isPaused) => touchCount = isPaused ? 0 : touchCount;

    protected override void WhenFocusChanges(bool hasFocus) => touchCount = hasFocus ? touchCount : 0;
}
