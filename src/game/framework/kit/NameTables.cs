/*
 * Keeps the strings for node tags and colour slots in one place, so that code can share a constant
 * instead of repeating the text. The value is what gets compared, not the constant's name, so
 * changing one also means changing any stored text that uses it.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The names that nodes can be tagged with.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string FxTemporaire = "FxTemporaire";
    /// <summary>
    /// Upper and lower case count in a plain string comparison, and the tags here mix styles.
    /// </summary>
    public const string Key = "Key";
    public const string COIN = "COIN";
    public const string CIRCLE = "CIRCLE";
    public const string soldier = "soldier";
}

/// <summary>The slots of an earlier colour scheme.</summary>
public static class ColorsName
{
    public const string bullet = "bullet";
    public const string ennemy = "ennemy";
    public const string decor = "decor";
    public const string fog = "fog";
    public const string ground = "ground";
    public const string sky1 = "sky1";
    public const string sky2 = "sky2";
    public const string plunger = "plunger";
    public const string ennemyGameOver = "ennemyGameOver";
}
