namespace Brenmoor.Game.UI;

/// <summary>Hides a speech bubble whose flag is off.</summary>
public sealed class ImageBubbleActivationLogic : CRMonoBehaviour
{
    public GlobalBool? activationLogic;

    protected override void WhenStarted() => SetActive(activationLogic is not { value: false });
}

/// <summary>Puts the theme and back buttons away while the in-game settings are open.</summary>
public sealed class InGameSettingsController : Component
{
    public required CanvasGroup m_ThemeButtonGroup;
    public required CanvasGroup m_BackButtonGroup;

    private bool m_IsOpened;

    public void OnSettingsStateChanged()
    {
        m_IsOpened = !m_IsOpened;
        foreach (var group in (CanvasGroup[])[m_ThemeButtonGroup, m_BackButtonGroup])
        {
            SUtil.EnableCG(group, m_IsOpened ? 0 : 1, !m_IsOpened, !m_IsOpened);
        }
    }
}

/// <summary>Marks the text of a "No thanks" button.</summary>
public sealed class ButtonNoThanksVisibility : Component
{
    public required Label text;
}

/// <summary>Marks the canvas of the level list.</summary>
public sealed class CanvasLevelSelection : Component;
