namespace Brenmoor.Game.Framework;

/// <summary>Translates a label's text when it starts.</summary>
public sealed class CRLocalize : Component
{
    public Label? text;
    public CaseChange termModification;

    protected override void WhenStarted() =>
        text?.Text = Engine.Translations.ChangeCase(CRLocalizationManager.Translate(text.Text), termModification);
}
