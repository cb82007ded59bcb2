/*
 * Chooses between two frame-rate records in CRTovelSettings by a shared flag. Creation clears the
 * flag and hooks scene loading; the routine begun on start waits for the A/B handler, sets the
 * flag and applies the rate. Later scene loads set the flag again but do not apply the rate.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Applies the frame-rate record that suits the device, once the A/B handler has started. No device counts as old.</summary>
public sealed class OldDeviceDetection : Component
{
    public GlobalBool? isOldDevice;

    public CRTovelSettings settings => CRTovelSettings.instance;

    public bool CheckIfIsOldDevice() => false;

    public void OnGameManagerStarted()
    {
        if (ABTestHandlerInterface.isInit)
        {
            isOldDevice?.value = CheckIfIsOldDevice();
        }
    }

    /// <summary>
    /// A missing flag counts as false, the same choice as Set60FPS.
    /// </summary>
    public void SetFrameRate() => settings.SetFpsSettigns(isOldDevice is { value: true });

    public void Set30FPS() => settings.SetFpsSettigns(true);

    public void Set60FPS() => settings.SetFpsSettigns(false);

    public void SetDefaultResolution() { }

    public void DownscaleResolution() { }

    public void CheckFPS() { }

    protected override void WhenCreated()
    {
        isOldDevice?.value = false;
        Engine.Scenes.Loaded.Add(OnSceneLoaded);
    }

    protected override void WhenStarted() => StartRoutine(Detect());

    /// <summary>
    /// Takes off the hook added in WhenCreated, so scene loads no longer call a disabled component.
    /// </summary>
    protected override void WhenDisabled() => Engine.Scenes.Loaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene) => OnGameManagerStarted();

    private IEnumerable<Wait> Detect()
    {
        yield return Wait.Frames(5);
        // There is no time limit: the routine checks again each frame until the handler is ready.
        while (!ABTestHandlerInterface.isInit)
        {
            yield return Wait.NextFrame;
        }

        if (isOldDevice is null)
        {
            // Without a flag there is nothing to set, so the whole node goes and no rate is
            // applied.
            Node.Destroy();
            yield break;
        }

        isOldDevice.value = CheckIfIsOldDevice();
        SetFrameRate();
    }
}
