namespace Brenmoor.Game.Meta;

/// <summary>Flies coins between two fixed places of a menu, for show: none is credited.</summary>
public sealed class DefaultMenuCoinUIAnimator : SingletonMB<DefaultMenuCoinUIAnimator>
{
    public required Node CoinsDestination;
    public required Node CoinsOrigin;

    public void PlayDefaultCoinAnim(int amount)
    {
        IMenuManager.instance?.CancelCurrentAnim();
        IMenuManager.SpawnUICoins(CoinsOrigin, CoinsDestination, CoinsDestination, null, ForceStartPos: true, addToCurrency: false, amount);
    }
}
