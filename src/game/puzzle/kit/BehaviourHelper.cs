namespace Brenmoor.Game.Puzzle;

/// <summary>A component whose per-frame work is driven by the game manager instead of by the engine.</summary>
public class BehaviourHelper : Component
{
    public virtual void DO_Update() { }

    protected override void WhenEnabled() => GameManager.instance?.AddItemToHelpers(this);

    protected override void WhenDisabled() => GameManager.instance?.RemoveItemToHelpers(this);
}
