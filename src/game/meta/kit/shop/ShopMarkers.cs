namespace Brenmoor.Game.Meta;

// These do nothing themselves: they mark the nodes and hold the data of a shop.

public sealed class ShopButton : Component;

public sealed class ShopData : SOSingleton<ShopData>;

public sealed class PaymentPicker : Component;

public sealed class PaymentPurchaseDelegateManager : SingletonMB<PaymentPurchaseDelegateManager>;

public sealed class SkinScale : Component
{
    public float scale = 1.25f;
}

public sealed class CoinButtonScript : Component
{
    public bool _activated;
    public float yShift = -1;
}
