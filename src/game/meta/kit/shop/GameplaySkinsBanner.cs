namespace Brenmoor.Game.Meta;

/// <summary>A banner with a line of text about skins.</summary>
public sealed class GameplaySkinsBanner : Component
{
    public required Label m_BannerText;
    public Animator? m_Animator;

    public void Display(bool shown) => Node.SetActive(shown);

    public void SetBannerText(string text) => m_BannerText.Text = text;
}
