/*
 * Names the layers twice, as numbers and as strings, under the same member names. Nothing ties the
 * two classes together, so a layer that is added or renumbered has to be kept in step by hand.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The numbers of the layers that physics queries go by.</summary>
public static class LayersInt
{
    /// <summary>
    /// These are plain numbers, not bit flags: 5 means UI, not Water (4) combined with
    /// TransparentFX (1).
    /// </summary>
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    /// <summary>
    /// The numbering jumps from 2 to 4, so don't derive a number from a member's position.
    /// </summary>
    public const int Water = 4;
    public const int UI = 5;
    public const int COLLECTIBLE = 6;
    public const int PLAYER = 7;
    public const int PostProcessing = 8;
    public const int ENEMY = 9;
    public const int UI_BACKGROUND = 10;
    public const int CUBE_ARRIVAL = 11;
    public const int GROUND = 12;
    public const int CELL = 13;
    public const int NOT_DRAWABLE = 14;
    public const int LINK_CELL_OBJECT = 15;
}

public static class LayersName
{
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    /// <summary>
    /// The one string that differs from its constant's name, because of the space.
    /// </summary>
    public const string IgnoreRaycast = "Ignore Raycast";
    public const string Water = "Water";
    public const string UI = "UI";
    public const string COLLECTIBLE = "COLLECTIBLE";
    public const string PLAYER = "PLAYER";
    public const string PostProcessing = "PostProcessing";
    public const string ENEMY = "ENEMY";
    public const string UI_BACKGROUND = "UI_BACKGROUND";
    public const string CUBE_ARRIVAL = "CUBE_ARRIVAL";
    public const string GROUND = "GROUND";
    public const string CELL = "CELL";
    public const string NOT_DRAWABLE = "NOT_DRAWABLE";
    public const string LINK_CELL_OBJECT = "LINK_CELL_OBJECT";
}
