namespace Brenmoor.Game.Framework.Kit;

// What the framework keeps of a voxel editor.

public static class MaterialPropertyBlockUtils
{
    private static readonly PerRun<Dictionary<string, object>> s_pixelPropBlock = new(() => []);

    /// <summary>One set of material properties, by name, that all voxels share.</summary>
    public static Dictionary<string, object> pixelPropBlock => s_pixelPropBlock.Value;
}

public static class GameUtils
{
    public static float Map(float x, float a, float b, float y1, float y2) => SUtil.Remap(x, a, b, y1, y2);
}
