namespace Brenmoor.Game.Framework;

/// <summary>Lets a button try a toast out.</summary>
public sealed class Toast_DemoScript : Component
{
    public void NewToast(string message) => ToastManager.NewToast(message);

    public void NewToast(Label? text)
    {
        if (text is { IsDestroyed: false })
        {
            NewToast(text.Text);
        }
    }
}
