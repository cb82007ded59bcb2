namespace Brenmoor.Game.Framework;

/// <summary>Gives the button on its node the click sound.</summary>
public sealed class ButtonOnClickedSound : Component
{
    protected override void WhenCreated() => Node.Find<Button>()?.Clicked.Add(this, static () => SoundManager.PlayFX(SoundFX.ButtonClicked));
}
