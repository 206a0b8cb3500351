/*
 * Owns three sets of sound sources, made in OnCreate: twenty for effects, five for the interface
 * and one for music. Sounds given by number go through Play, which picks an idle source, and then
 * PlayOn, which loads the clip and starts it. Music skips the search and takes over its single
 * source. The effect option gates both pools in FreeSourceOf, while the music option is checked in
 * PLAY_BGM.
 */
using Lotus.Engine.Audio;

namespace Lotus.Client.Services;

/// <summary>
/// Plays the music, and every sound that has no place in the world. A sound that finds all its sources busy is
/// dropped, and no failure reaches the caller.
/// </summary>
public sealed class VLSoundManager : VLSingletonObj<VLSoundManager>
{
    public const int MAX_NUM_AUDIO_SOURCES_FOR_UI = 5;

    private const int EffectSourceCount = 20;
    private const string MixerResource = "sound/audio_mixer";

    /// <summary>
    /// Empty until OnCreate fills it; a search before then finds no source, and the sound is
    /// dropped.
    /// </summary>
    private SoundSource[] _AudioSrc = [];
    private SoundSource[] _AudioSrc_UI = [];
    private SoundSource _AudioSrc_BGM = null!;

    /// <summary>The click of buttons and boxes. It is silent until the application has made the manager.</summary>
    public static void PlayClick()
    {
        if (IsValid)
            Instance.PLAY_EXTRA_SOUND(VLEnum.E_EXTRA_SOUND_TYPE.MSG_BTN_SOUND);
    }

    public void PLAY_SOUND(int soundID, float volume = 1) => Play(_AudioSrc, soundID, VLAssetServer.LoadSound, volume);

    public void PLAY_EXTRA_SOUND(int soundIdx, float volume = 1) =>
        Play(_AudioSrc, soundIdx, VLAssetServer.LoadExtraSound, volume);

    public void PLAY_EXTRA_SOUND(VLEnum.E_EXTRA_SOUND_TYPE sound, float volume = 1) =>
        PLAY_EXTRA_SOUND((int)sound, volume);

    public void PLAY_UI_SOUND(int soundID) => Play(_AudioSrc_UI, soundID, VLAssetServer.LoadSound, 1);

    /// <summary>
    /// Takes a clip that the caller already has, so nothing is loaded and PlayOn is bypassed: the
    /// source's Clip and Volume are not set here.
    /// </summary>
    public void PLAY_UI_SOUND(SoundClip? ac) => FreeSourceOf(_AudioSrc_UI)?.PlayOnce(ac);

    /// <summary>Plays a zone's tune once. With the music switched off, whatever plays is left playing.</summary>
    public void PLAY_BGM(int bgmIndex)
    {
        // Goes straight to PlayOn, so the index is not required to be above 0 as in Play, and a
        // tune that is still playing is stopped for the new one.
        if (VLAppOption.EnableBgmSound)
            PlayOn(_AudioSrc_BGM, bgmIndex, VLAssetServer.LoadBGMSound, 1);
    }

    public void STOP_BGM() => _AudioSrc_BGM.Stop();

    protected override void OnCreate()
    {
        // Shared by the effect sources only. If the lookup fails it is null, which is logged, and
        // the sources are made all the same.
        var effectGroup = FindEffectGroup();
        _AudioSrc = CreateSources("SOUND", EffectSourceCount, effectGroup);
        _AudioSrc_BGM = CreateSource("BGM_SOUND", null);
        _AudioSrc_UI = CreateSources("UI_SOUND", MAX_NUM_AUDIO_SOURCES_FOR_UI, null);
    }

    private static SoundGroup? FindEffectGroup()
    {
        var mixer = Resources.Load<SoundMixer>(MixerResource);
        var group = mixer?.FindGroup("SFX");
        if (group is null)
            Debug.LogError(mixer is null ? $"AudioMixer 로드 실패: {MixerResource}" : "SFX 그룹을 찾을 수 없습니다.");
        return group;
    }

    /// <summary>
    /// Null means that the sound is dropped, because effects are switched off or no source is idle:
    /// with 20 effect sources busy, a 21st sound gets none.
    /// </summary>
    private static SoundSource? FreeSourceOf(SoundSource[] sources) =>
        VLAppOption.EnableEffectSound ? Array.Find(sources, static source => !source.IsPlaying) : null;

    private static void Play(SoundSource[] sources, int id, Func<int, SoundClip?> load, float volume)
    {
        // An id of 0 or below plays nothing, and no source is looked for.
        if (id > 0 && FreeSourceOf(sources) is { } source)
            PlayOn(source, id, load, volume);
    }

    private static void PlayOn(SoundSource source, int id, Func<int, SoundClip?> load, float volume)
    {
        try
        {
            // Stopping comes before loading, so if the load throws, the source is left silent with
            // its former clip.
            source.Stop();
            source.Clip = load(id);
            source.Volume = volume;
            source.Play();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    /// <summary>
    /// Numbers start at 1 and are padded to three digits, as in SOUND_001 to SOUND_020.
    /// </summary>
    private SoundSource[] CreateSources(string name, int count, SoundGroup? group) =>
        [.. Enumerable.Range(1, count).Select(number => CreateSource($"{name}_{number:D3}", group))];

    private SoundSource CreateSource(string name, SoundGroup? group)
    {
        var source = new SceneObject(name, Owner).Add<SoundSource>();
        source.Group = group;
        source.MakeRoomForVoice();
        return source;
    }
}
