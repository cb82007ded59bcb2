namespace Brenmoor.Game.Framework;

/// <summary>The world's drawing layers, from back to front.</summary>
public static class SortingLayers
{
    public const int Default = 0;
    public const int Cell = 1;
    public const int Line = 2;
    public const int CellContent = 3;
    public const int Tuto = 4;
}
