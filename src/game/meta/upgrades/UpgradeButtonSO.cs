namespace Brenmoor.Game.Meta;

/// <summary>The data of one upgrade.</summary>
public sealed class UpgradeButtonSO
{
    public required GlobalString Name;

    /// <summary>Announced, but not yet for sale.</summary>
    public GlobalBool AvailableSoon = new();

    /// <summary>The colours of the button's images, by index, when it asks for coins and when it offers a video.</summary>
    public GlobalListColor Colors = new();
    public GlobalListColor ColorsRV = new();

    /// <summary>The effect as a function of the level.</summary>
    public GlobalAnimationCurved AnimationCurve = new();
    public required GlobalPlayerPrefsInt Level;
    public GlobalInt Price0 = new(20);
    public GlobalInt PriceBase = new(20);
    public GlobalFloat PriceMult = new(1.5f);

    /// <summary>The effect of the current level, for the code that applies the upgrade.</summary>
    public GlobalFloat ValueToUse = new();
}
