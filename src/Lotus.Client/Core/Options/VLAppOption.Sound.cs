/*
 * Two sound switches, on by default, which are read from memory and written on change. Until
 * LoadSoundOptions has run, both read as off. The setters only store the value and make no call to
 * playback.
 */
namespace Lotus.Client.Core;

public static partial class VLAppOption
{
    private static readonly FlagOption _EnableEffectSound = new(VLPPK.OPT_ENABLE_EFFECT_SOUND, true);
    private static readonly FlagOption _EnableBgmSound = new(VLPPK.OPT_ENABLE_BGM_SOUND, true);

    public static bool EnableEffectSound
    {
        get => _EnableEffectSound.Value;
        set => _EnableEffectSound.Store(value);
    }

    public static bool EnableBgmSound
    {
        get => _EnableBgmSound.Value;
        set => _EnableBgmSound.Store(value);
    }

    public static void LoadSoundOptions()
    {
        _EnableEffectSound.Load();
        _EnableBgmSound.Load();
    }
}
