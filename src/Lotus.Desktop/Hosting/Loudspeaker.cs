using Lotus.Engine;
using Lotus.Engine.Audio;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Sounds the engine's voices on the system's sound device, and does nothing where there is none.</summary>
internal sealed class Loudspeaker : IDisposable
{
    /// <summary>A voice is played again once it has ended, so what is sounding is known by the voice and its round.</summary>
    private readonly List<(Voice Voice, int Round, Sound Sound)> sounds = [];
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
            if (Voice.All[i] is { IsPlaying: true } voice && !IsSounding(voice))
                Start(voice);
        }
        for (var i = sounds.Count - 1; i >= 0; i--)
            Follow(i);
    }

    public void Dispose()
    {
        foreach (var (_, _, sound) in sounds)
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
            var sound = Raylib.LoadSoundFromWave(wave);
            sounds.Add((voice, voice.Round, sound));
            Raylib.SetSoundVolume(sound, voice.Volume);
            Raylib.PlaySound(sound);
        }
    }

    private bool IsSounding(Voice voice)
    {
        foreach (var (each, round, _) in sounds)
        {
            if (each == voice && round == voice.Round)
                return true;
        }
        return false;
    }

    // The device lags behind the engine's clock, so a voice that ends by itself is left to ring out, even once it has
    // been started again for another playing.
    private void Follow(int index)
    {
        var (voice, round, sound) = sounds[index];
        var isCurrent = voice.Round == round;
        bool isSounding = Raylib.IsSoundPlaying(sound);
        if ((isCurrent && voice.IsCutOff) || !(isSounding || (isCurrent && voice.IsPlaying)))
        {
            Raylib.UnloadSound(sound);
            sounds.RemoveAt(index);
            return;
        }
        if (!isCurrent)
            return;

        Raylib.SetSoundVolume(sound, voice.Volume);
        if (voice.Loops && !isSounding)
            Raylib.PlaySound(sound);
    }
}
