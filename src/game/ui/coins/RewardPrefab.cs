namespace Brenmoor.Game.UI;

/// <summary>The base of the pooled coins.</summary>
public class RewardPrefab : Pickable
{
    public virtual void OnCollect(int index, Action? callback) { }
}
