namespace Brenmoor.Game.Framework;

/// <summary>A named value that is shared by reference. Setting it notifies nobody.</summary>
public abstract class IGlobalValueSO;

/// <summary>A global value kept in memory for the run.</summary>
public abstract class IGlobalValue<T>(T initial) : IGlobalValueSO
{
    public T value = initial;

    public virtual T Get() => value;

    public virtual void Set(T t) => value = t;

    public override string ToString() => $"{Get()}";
}

public abstract class IGlobalValue_ReadOnly<T>(T initial) : IGlobalValueSO
{
    public readonly T value = initial;

    public override string ToString() => $"{value}";
}
