namespace Brenmoor.Game.UI;

/// <summary>The restart button of the play screen.</summary>
public sealed class ButtonBackInGame : Component
{
    private static readonly PerRun<ButtonBackInGame?> s_instance = new();

    public required CRGameEvent_OnMainSceneWillBeReloaded _mainSceneWillBeReloaded;
    public required Node container;

    public static ButtonBackInGame? instance => s_instance.Value;

    public void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    public void OnGameManagerStarted() => Hide();

    public void OnGameStarted(bool isStarted) => container.SetActive(isStarted);

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Hide();
    }
}
