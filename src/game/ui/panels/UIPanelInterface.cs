namespace Brenmoor.Game.UI;

/// <summary>One layer of the interface, shown and hidden through its container.</summary>
public class UIPanelInterface : CRMonoBehaviour
{
    public required UIPanelContainer container;

    public GlobalBool? IS_LEVEL_BONUS => Engine.Assets.Load<GlobalBool>(ResourceNames.IsLevelBonus);
}
