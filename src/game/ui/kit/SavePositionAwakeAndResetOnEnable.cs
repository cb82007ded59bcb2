namespace Brenmoor.Game.UI;

/// <summary>Remembers where an element stood when the interface was created.</summary>
public sealed class SavePositionAwakeAndResetOnEnable : Component
{
    public Vector3 localPosition;

    private bool isInit;

    public void INIT()
    {
        if (!isInit)
        {
            (localPosition, isInit) = (Node.LocalPosition, true);
        }
    }
}
