namespace Brenmoor.Game.Framework;

/// <summary>The scenes by build index.</summary>
public static class SceneIndex
{
    public const int Bootstrap = 0;
    public const int StartUp = 1;
    public const int Interface = 2;
    public const int Game = 3;
    public const int LevelBuilder = 4;
}

public static class CRSceneManager
{
    /// <summary>Starts loading the scene that is to replace the active one.</summary>
    public static SceneLoad LoadScene(int num) => Engine.Current.Scenes.Load(num);
}
