namespace Brenmoor.Game.Framework;

/// <summary>A sound switch that is crossed out while sound is off. It hides itself when it starts before the A/B handler has.</summary>
public sealed class UIButtonSound : Component
{
    public required Node imageNO;

    public void OnClicked()
    {
        SoundManager.OnClicked();
        imageNO.SetActive(!SoundManager.isActivate);
    }

    protected override void WhenStarted()
    {
        if (ABTestHandlerInterface.isInit)
        {
            imageNO.SetActive(!SoundManager.isActivate);
        }
        else
        {
            Node.SetActive(false);
        }
    }
}
