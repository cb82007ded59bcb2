namespace Brenmoor.Game.Framework;

/// <summary>Switches costly components off on an old device.</summary>
public sealed class DisableScriptIfOldDevice : Component
{
    public required GlobalBool isOldDevice;
    public List<Component?> scripts = [];

    protected override void WhenCreated()
    {
        if (isOldDevice.value)
        {
            scripts.ForEach(script => script.IfAlive()?.Enabled = false);
        }

        Enabled = false;
    }
}

/// <summary>Only marks its node; nothing is switched off.</summary>
public sealed class DisableIfAndroid : Component;
