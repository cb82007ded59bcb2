namespace Brenmoor.Game.Tools;

/// <summary>A level's churn figure, which is bad up to <see cref="maxAcceptable"/>.</summary>
public sealed class LevelChurn(int levelNum, LevelInterface? level, float churn)
{
    public int levelNum = levelNum;
    public LevelInterface? level = level;
    public float churn = churn;
    public int maxAcceptable = 95;
    public bool updated;

    public Color GetCol() => churn <= maxAcceptable ? new Color(1, 0, 0) : new Color(0, 1, 0);
}

/// <summary>The churn figures that a designer has collected.</summary>
public sealed class ChurnSO
{
    public List<string> churnStringList = [];
    public List<LevelInterface> levels = [];
    public List<LevelChurn> levelChurnList = [];
}

/// <summary>The settings of an editor's window of favourites, which has none yet.</summary>
public sealed class CustomWindowsWithScriptableObjectIWantToAddToFavorite : SOSingleton<CustomWindowsWithScriptableObjectIWantToAddToFavorite>;
