namespace Brenmoor.Game.Puzzle;

/// <summary>The player's place in the main list. Every launch resumes at the highest level reached so far.</summary>
public sealed class CurrentLevel : SOSingleton<CurrentLevel>
{
    public readonly GlobalPlayerPrefsInt m_currentLevel = new("CurrentLevel") { defaultValue = 1 };
    public readonly GlobalPlayerPrefsInt levelProgression = new("LevelProgression") { defaultValue = 1 };

    /// <summary>At least 1; a stored value below that is repaired as it is read.</summary>
    public int currentLevel
    {
        get
        {
            if (m_currentLevel.value < 1)
            {
                m_currentLevel.value = 1;
                Engine.Current.Prefs.Save();
            }

            return m_currentLevel.value;
        }
        set => m_currentLevel.value = value;
    }

    /// <summary>Whether the player has gone back to a level before the highest one reached.</summary>
    public bool IsReplaying => currentLevel < GetLevelProgression();

    public static int Get() => instance.currentLevel;

    public override void INIT()
    {
        base.INIT();
        currentLevel = levelProgression.value;
    }

    /// <summary>The highest level reached so far.</summary>
    public int GetLevelProgression() => levelProgression.value;

    public void SetLevelProgression(int level)
    {
        levelProgression.value = Math.Max(levelProgression.value, level);
        Engine.Current.Prefs.Save();
    }

    public void DOReset()
    {
        m_currentLevel.SetDefaultValue(1);
        m_currentLevel.value = levelProgression.value = 1;
        Engine.Current.Prefs.Save();
    }
}
