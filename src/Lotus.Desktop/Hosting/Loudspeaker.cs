using Lotus.Engine;
using Lotus.Engine.Audio;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Sounds the engine's voices on the system's sound device, and does nothing where there is none.</summary>
internal sealed class Loudspeaker : IDisposable
{
    private readonly Dictionary<Voice, Sound> sounds = [];
    private readonly bool hasDevice;

    public Loudspeaker()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        hasDevice = Raylib.IsAudioDeviceReady();
        if (!hasDevice)
            Log.Info("There is no sound device, so the game runs silent.");
    }

    /// <summary>Catches up with what the frame has started and stopped.</summary>
    public void Update()
    {
        if (!hasDevice)
            return;

        for (var i = 0; i < Voice.All.Count; i++)
        {
            if (Voice.All[i] is { IsPlaying: true } voice && !sounds.ContainsKey(voice))
                Start(voice);
        }
        foreach (var (voice, sound) in sounds)
            Follow(voice, sound);
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
            Raylib.UnloadSound(sound);
        if (hasDevice)
            Raylib.CloseAudioDevice();
    }

    private unsafe void Start(Voice voice)
    {
        fixed (short* samples = voice.Clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)voice.Clip.Samples.Length,
                SampleRate = (uint)voice.Clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            var sound = sounds[voice] = Raylib.LoadSoundFromWave(wave);
            Raylib.SetSoundVolume(sound, voice.Volume);
            Raylib.PlaySound(sound);
        }
    }

    // The device lags behind the engine's clock, so a voice that ends by itself is left to ring out.
    private void Follow(Voice voice, Sound sound)
    {
        bool isSounding = Raylib.IsSoundPlaying(sound);
        if (voice.IsCutOff || !(isSounding || voice.IsPlaying))
        {
            Raylib.UnloadSound(sound);
            sounds.Remove(voice);
            return;
        }

        Raylib.SetSoundVolume(sound, voice.Volume);
        if (voice.Loops && !isSounding)
            Raylib.PlaySound(sound);
    }
}
