namespace Brenmoor.Game.Monetization;

public static class PrivacyLayout
{
    /// <summary>The gear's privacy button. Its handler goes on <paramref name="holder"/>, which must stay active.</summary>
    public static Node ColumnButton(Catalogue assets, Node holder)
    {
        var privacy = new ButtonGDPR();
        var handler = new GDPRHandler { buttonGDPR = Ui.RoundButton("Privacy", Icons.Privacy) };
        holder.With(handler, new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, handler.OnGameManagerHasStarted));
        return handler.buttonGDPR.With(privacy).OnClick(privacy.OnClicked);
    }
}
