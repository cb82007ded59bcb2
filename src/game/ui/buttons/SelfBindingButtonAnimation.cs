namespace Brenmoor.Game.UI.Internal;

/// <summary>The press punch that finds its button's click by itself, and respects the player's vibration switch.</summary>
public sealed class ButtonAnimation : UI.ButtonAnimation
{
    protected override bool PlaysHaptic => HapticHelper.vibrationEnabled;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Node.Find<Button>()?.Clicked.Add(OnClicked);
    }

    protected override void WhenDisabled() => Node.Find<Button>()?.Clicked.Remove(OnClicked);
}
