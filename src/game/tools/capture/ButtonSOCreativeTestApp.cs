/*
 * Binds a toggle and a label to one GlobalBool. Init copies the flag into the toggle; from then on
 * the toggle leads, and DOUpdate writes its state back to the flag and colours the label. A click
 * flips the toggle and stores it under the flag's name.
 */
namespace Brenmoor.Game.Tools;

/// <summary>A row of the capture panel that switches a global flag.</summary>
public sealed class ButtonSOCreativeTestApp : Component
{
    private const string KeyPrefix = "ButtonSOCreativeTestApp_";

    public GlobalBool? globalBool;
    public required Toggle toggle;
    public required Label label;

    public void Init(GlobalBool gb)
    {
        (globalBool, toggle.IsOn, label.Text) = (gb, gb.value, gb.name);
        // The label gets a button if it has none, so a click on the text counts too.
        var onLabel = label.Node.Find<Button>() ?? label.Node.Add(new Button());
        foreach (var button in Node.FindAllInChildren<Button>().Append(onLabel))
        {
            // Hooked twice, a click would flip the row there and back.
            button.Clicked.Remove(OnClicked);
            button.Clicked.Add(OnClicked);
        }

        DOUpdate();
    }

    public void DOUpdate()
    {
        if (globalBool is not null)
        {
            globalBool.value = toggle.IsOn;
            label.Color = toggle.IsOn ? new Color(0, 1, 0) : new Color(0, 0, 1);
        }
    }

    public void OnClicked()
    {
        if (globalBool is null)
        {
            return;
        }

        toggle.IsOn = !toggle.IsOn;
        Engine.Prefs.SetBool(KeyPrefix + globalBool.name, toggle.IsOn);
        // A row named "Blue_skin" also stores its state under "FORCEBlue_skin".
        if (Node.Name.Contains("_skin", StringComparison.OrdinalIgnoreCase))
        {
            Engine.Prefs.SetBool("FORCE_ZONING", true);
            Engine.Prefs.SetBool("FORCE" + Node.Name, toggle.IsOn);
        }

        Engine.Prefs.Save();
        DOUpdate();
    }
}
