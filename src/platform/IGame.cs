namespace Brenmoor.Platform;

/// <summary>What the engine needs to know of the game it runs.</summary>
public interface IGame
{
    /// <summary>The scenes by build index; a run opens with scene 0.</summary>
    IReadOnlyList<SceneDefinition> Scenes { get; }

    /// <summary>Runs once, before the first scene is built.</summary>
    void Launch();
}
