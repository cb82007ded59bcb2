namespace Brenmoor.Game.Framework;

/// <summary>A global flag. With <see cref="useList"/>, setting it also sets the flags of its list, though not theirs.</summary>
public class GlobalBool(bool initial = false) : IGlobalValue<bool>(initial)
{
    /// <summary>What the capture panel calls it.</summary>
    public string name = "";
    public bool useList;
    public List<GlobalBool> list = [];

    public bool UseList() => useList;

    public override void Set(bool t)
    {
        value = t;
        if (useList)
        {
            list.ForEach(follower => follower.value = t);
        }
    }
}

public sealed class GlobalBoolForABTests(bool initial = false) : GlobalBool(initial);
