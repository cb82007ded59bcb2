/*
 * Plays named effects from pools and mutes or unmutes the background loop. On creation the manager
 * either destroys its node, when the remote value turns sound off, or loads the stored setting and
 * publishes itself as the instance. On start it fills the pools over several frames and then sets
 * isInit. The static methods reach the manager through that per-run instance and share the on/off
 * state.
 */
namespace Brenmoor.Game.Framework;

public sealed class SoundFXDictionary : SerializedDictionary<string, CRAudioSource>;

/// <summary>Plays sound effects by name from pools, keeps the background loop going, and stores whether sound is on.</summary>
public sealed class SoundManager : Component
{
    private const string FirstRunKey = "first_time_abtest_sound_on";
    private const string SoundOnKey = "ButtonSound";

    private static readonly PerRun<SoundManager?> s_instance = new();
    private static readonly PerRun<bool> s_isActivate = new();

    public required AudioSource backgroundSoundLoop;
    public required SoundManagerDicoSoundSO _soundManagerDicoSoundSO;

    public static SoundManager? instance => s_instance.Value;

    public static bool InstanceEnabled => instance is not null;

    /// <summary>Whether sound is on.</summary>
    public static bool isActivate { get => s_isActivate.Value; private set => s_isActivate.Value = value; }

    /// <summary>Whether the pools are ready.</summary>
    public bool isInit { get; private set; }

    public SoundFXDictionary dicSound => _soundManagerDicoSoundSO.dicSound;

    /// <summary>
    /// Gives null until PreparePools has finished; the overload with a pitch does not make this
    /// check.
    /// </summary>
    public static CRAudioSource? PlayFX(string fxName) => instance is { isInit: true } ? PlayFX(fxName, pitch: 1) : null;

    public static CRAudioSource? PlayFX(string fxName, float pitch)
    {
        // Null comes back when sound is off, when there is no manager, or when the name has no
        // template, so callers must expect it.
        var sound = isActivate ? instance?.dicSound.GetValueOrDefault(fxName)?.GetPooledInstance<CRAudioSource>() : null;
        sound?.audioSource.Pitch = pitch;
        return sound;
    }

    public static void OnClicked()
    {
        isActivate = !isActivate;
        Engine.Current.Prefs.SetBool(SoundOnKey, isActivate);
        instance?.backgroundSoundLoop.IsMuted = !isActivate;
    }

    public static void DespawnAll() { }

    public void OnABTestInitialized() { }

    protected override void WhenCreated()
    {
        var remote = ABTestHandlerSO.instance;
        if (!remote._USE_SOUND.value)
        {
            s_instance.Value = null;
            Node.Destroy();
            return;
        }

        // The remote default is written on the first run only, so a later change to it does not
        // override what the player chose.
        if (!Engine.Prefs.HasKey(FirstRunKey))
        {
            Engine.Prefs.SetFloat(FirstRunKey, 1);
            Engine.Prefs.SetBool(SoundOnKey, remote.soundOnByDefault.activatedOnAndroid);
            Engine.Prefs.Save();
        }

        isActivate = Engine.Prefs.GetBool(SoundOnKey);
        Node.KeepAcrossScenes();
        s_instance.Value = this;
    }

    protected override void WhenStarted()
    {
        backgroundSoundLoop.IsMuted = !isActivate;
        StartRoutine(PreparePools());
    }

    protected override void WhenDisabled()
    {
        // Only the state in memory is cleared; the stored preference keeps the player's choice for
        // the next run.
        isActivate = false;
        s_instance.Value = null;
    }

    private IEnumerable<Wait> PreparePools()
    {
        foreach (var template in dicSound.Values)
        {
            // One pool is filled per frame to spread the cost, so fourteen templates take fourteen
            // frames before the final wait.
            template.InitPool(null);
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(0.2f);
        isInit = true;
    }
}
