namespace Brenmoor.Game.UI;

/// <summary>The button of the claim wheel, which writes both of its texts.</summary>
public sealed class UIButtonClaimWheel : ClaimButton
{
    public required Label textCoin;
}
