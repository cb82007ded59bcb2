using System.Diagnostics.CodeAnalysis;

namespace Brenmoor.Game.Puzzle;

/// <summary>The contents of a cell. The cell is correct when all of them are.</summary>
public sealed class CellContainer : Component
{
    private List<CellContent> m_CellContents = [];

    public IReadOnlyList<CellContent> CellContents => m_CellContents;

    public void Init(List<CellContent> contents) => m_CellContents = contents;

    public void Add<T>(T content)
        where T : CellContent
    {
        m_CellContents.Add(content);
        if (CellContainerFactory.Instance!.HasContentVisual(content.Cell, content, out var visual))
        {
            visual.Display(true);
        }

        content.Cell.UpdateCell();
    }

    /// <summary>Finds the first content of a kind, or of a kind derived from it.</summary>
    public bool Contains<T>([NotNullWhen(true)] out T? content)
        where T : CellContent
    {
        content = m_CellContents.Find(static candidate => candidate is T) as T;
        return content is not null;
    }

    public bool Has<T>()
        where T : CellContent => Contains<T>(out _);

    public void Remove<T>()
        where T : CellContent
    {
        if (Contains<T>(out var content))
        {
            content.Remove();
            m_CellContents.Remove(content);
        }
    }

    public void InitAllContents() => m_CellContents.ForEach(static content => content.OnGameStart());

    public void GameCompleted() => m_CellContents.ForEach(static content => content.OnGameCompleted());

    /// <summary>Asks every content, even after one has failed, because asking a number recolours it.</summary>
    public bool IsCorrect()
    {
        var isCorrect = true;
        foreach (var content in m_CellContents)
        {
            isCorrect &= content.IsCorrect();
        }

        return isCorrect;
    }
}

/// <summary>The special types that the level data gives a cell.</summary>
public sealed class CellContentComponent : Component
{
    public List<CellContentType> SpecialTypes { get; } = [];

    /// <summary>Adds the types named in a text such as "MultiLink|HiddenNumber", skipping what names none.</summary>
    public void Init(string? specialTypes)
    {
        foreach (var name in specialTypes?.Split('|') ?? [])
        {
            if (Enum.TryParse<CellContentType>(name, out var type))
            {
                SpecialTypes.Add(type);
            }
        }
    }
}
