namespace Brenmoor.Game.Framework;

/// <summary>Stands for a label, so that an action list can write to it.</summary>
public sealed class CRText : Component
{
    public required Label tUi;

    public string text { get => tUi.Text; set => tUi.Text = value; }

    public void SetText(string s) => text = s;
}
