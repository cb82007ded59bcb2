/*
 * Creates the switches and events that the menu panels and their buttons share, one object of each
 * per catalogue.
 */
namespace Brenmoor.Game.Scenes;

// What the menu manager, its panels and their buttons share.
public sealed partial class Catalogue
{
    /// <summary>
    /// Centred across the screen; progressionWiring hands on this same object.
    /// </summary>
    public readonly GlobalVector3 textScorePosition = new(new Vector3(Screen.Centre.X, 1500, 0));
    public readonly GlobalBool useLogoBeforePlay = new(false);
    public readonly GlobalBool useResetButton = new(false);

    public readonly CRGameEvent onLoadingPageStartAnim = new();
    public readonly CRGameEvent onLoadingPageFillAmountImageDone = new();
    public readonly CRGameEventBool onClickedReviveButtonAtGameOver = new();
}
