/*
 * Looks up named colours by level and paints them on the materials registered under each name. A
 * level number becomes a palette index, the index picks a palette unless forceColor overrides it,
 * and the name picks the colour. Both SetColors overloads take the same walk over dicoKeyMat and
 * differ only in setting the colour at once or tweening to it.
 */
namespace Brenmoor.Game.UI;

/// <summary>Palettes of named colours that change as the levels go by, and the materials that each name is painted on.</summary>
public abstract class IColorManager : SOSingleton<IColorManager>
{
    /// <summary>How many levels in a row share a palette; -1 for a palette each, 0 for the first palette throughout.</summary>
    public required GlobalPlayerPrefsInt changeColorFrequency;
    public required List<LevelColors> levelColors;
    public Dictionary<string, List<CRMaterial>> dicoKeyMat = [];

    /// <summary>From 0 up, the palette of every level.</summary>
    public int forceColor = -1;

    public int FREQUENCY => changeColorFrequency.value;

    /// <summary>Every colour name of every palette.</summary>
    public IEnumerable<string> keys => levelColors.SelectMany(palette => palette.stringColorDictionary.Keys).Distinct();

    public static Color GetButtonColor() => new(0, 0, 1);

    public int GetChangeColorFrequency() => FREQUENCY;

    /// <summary>
    /// Takes a palette index, where GetColor takes a level number. With no palettes the count check
    /// answers false before any lookup.
    /// </summary>
    public virtual bool ContainsColor(int colorIndex, string valueName) => levelColors.Count > 0 && PaletteAt(colorIndex).ContainsKey(valueName);

    public virtual Color GetColor(int currentLevel, string valueName) => PaletteAt(IndexFor(currentLevel))[valueName];

    public virtual List<CRMaterial> GetMat(string valueName) => dicoKeyMat[valueName];

    public virtual void SetColors(int currentLevel) => Paint(currentLevel, (material, color) => material.Color = color);

    public virtual void SetColors(int currentLevel, float duration) => Paint(currentLevel, (material, color) => material.TweenColor(color, duration));

    /// <summary>
    /// Levels count from 1 and integer division groups them: at a frequency of 3, levels 1 to 3
    /// give 0 and level 4 gives 1. Zero is answered first because it cannot be a divisor, and
    /// Math.Abs turns -1 into a step of one level.
    /// </summary>
    private int IndexFor(int level) => FREQUENCY == 0 ? 0 : (level - 1) / Math.Abs(FREQUENCY);

    private StringColorDictionary PaletteAt(int index) => SUtil.Get(levelColors, forceColor >= 0 ? forceColor : index).stringColorDictionary;

    private void Paint(int level, Action<Material, Color> paint)
    {
        // A name that the palette lacks is skipped, since the indexer in GetColor would throw on
        // it; its materials keep the colour they have.
        foreach (var (name, entries) in dicoKeyMat.Where(entry => ContainsColor(IndexFor(level), entry.Key)))
        {
            foreach (var material in entries.Select(entry => entry.material).OfType<Material>())
            {
                paint(material, GetColor(level, name));
            }
        }
    }

    public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
        where TKey : notnull;

    public sealed class StringColorDictionary : SerializableDictionary<string, Color>;

    /// <summary>One palette.</summary>
    public sealed class LevelColors
    {
        public readonly StringColorDictionary stringColorDictionary = [];

        public LevelColors(IReadOnlyDictionary<string, Color> colors)
        {
            // Copied entry by entry, so a palette made from another can change without touching
            // it.
            foreach (var (name, color) in colors)
            {
                stringColorDictionary[name] = color;
            }
        }

        public LevelColors(LevelColors other)
            : this(other.stringColorDictionary)
        {
        }

        public LevelColors(IEnumerable<string> names)
            : this(names.ToDictionary(name => name, _ => Color.White))
        {
        }
    }

    public sealed record CRMaterial(Material? material = null)
    {
        public string name => material?.Name ?? "";
    }
}

public sealed class ColorManager : IColorManager
{
    public const string NumberOff = "numberOff";
}
