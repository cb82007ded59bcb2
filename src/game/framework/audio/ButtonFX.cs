/*
 * Shows which way the sound switch stands, and reads that afresh from SoundManager at the start,
 * after each click and whenever the active scene changes.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The sound switch, with one picture for on and one for off.</summary>
public sealed class ButtonFX : Component
{
    public required Node imageYES;
    public required Node imageNO;

    public void OnClicked()
    {
        SoundManager.OnClicked();
        ShowState();
    }

    protected override void WhenStarted()
    {
        Engine.Scenes.ActiveChanged.Add(this, _ => ShowState());
        ShowState();
    }

    private void ShowState()
    {
        // Without an enabled manager there is no state to show, so both pictures stay as they are.
        if (SoundManager.InstanceEnabled)
        {
            imageYES.SetActive(SoundManager.isActivate);
            imageNO.SetActive(!SoundManager.isActivate);
        }
    }
}
