namespace Brenmoor.Game.UI;

/// <summary>Makes a button swell and shrink while it is enabled, whatever the settings say.</summary>
public sealed class ButtonAnimationScale : ButtonScaleAnim
{
    public ButtonAnimationScale() => scaleTo = 1.1f;

    protected override bool Breathes => true;
}
