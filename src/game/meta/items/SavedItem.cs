namespace Brenmoor.Game.Meta;

/// <summary>What is stored of an <see cref="Item"/>.</summary>
public abstract record SavedItem;

public sealed record SavedCurrency(double value) : SavedItem;

public sealed record SavedSkin(bool isCollected, bool isUsed) : SavedItem;
