namespace Brenmoor.Game.UI;

/// <summary>Hides an effect on a slow device.</summary>
public sealed class SpecialEffect : Component
{
    public GlobalBool? isOldDevice;

    protected override void WhenCreated() => Enabled &= isOldDevice is not null;

    protected override void WhenEnabled() => Node.SetActive(isOldDevice is not { value: true });
}
