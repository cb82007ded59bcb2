namespace Brenmoor.Game.UI;

/// <summary>A badge with a count.</summary>
public sealed class NotificationNumberIcon : CRMonoBehaviour
{
    public required Label numberText;

    public void Setup(int amount) => numberText.Text = $"{amount}";
}
