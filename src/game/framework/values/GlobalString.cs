namespace Brenmoor.Game.Framework;

/// <summary>A global text. It belongs in the catalogue; making one from a string elsewhere is a mistake and is told so.</summary>
public sealed class GlobalString() : IGlobalValue<string>("")
{
    public GlobalString(string text)
        : this()
    {
        Log.Warning("tu n es pas censé creer par code un scriiptable object en mémoire");
        Set(text);
    }

    public static implicit operator string(GlobalString global) => global.Get();

    public static explicit operator GlobalString(string text) => throw new InvalidCastException("tu n es pas censé faire ce cast");
}
