namespace Brenmoor.Game.Framework;

public readonly record struct MinMaxFloat(float min, float max);

/// <summary>The number of one layer, as opposed to a mask of them.</summary>
public sealed class SingleLayer(int layerIndex)
{
    public int value { get; private set; } = layerIndex;

    /// <summary>Only 1 to 31 are taken.</summary>
    public void Set(int layerIndexP) => value = layerIndexP is >= 1 and <= 31 ? layerIndexP : value;
}
