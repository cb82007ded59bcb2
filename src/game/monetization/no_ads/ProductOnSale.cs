namespace Brenmoor.Game.Monetization;

/// <summary>Puts a product in the store. It goes before the components that ask for the product's price.</summary>
public sealed class ProductOnSale(Product product) : Component
{
    protected override void WhenCreated() => Engine.Services.Store.Offer(product);
}
