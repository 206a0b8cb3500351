namespace Lotus.Engine.Audio;

/// <summary>
/// One playing of a clip. It runs on the engine's unscaled clock, so it lasts equally long with a sound device, without
/// one, and headless.
/// </summary>
public sealed class Voice
{
    private static readonly List<Voice> Voices = [];

    private readonly SoundSource source;
    private readonly float startTime = Clock.UnscaledTime;

    static Voice()
    {
        GameLoop.Add(FramePhase.Input, () => Voices.RemoveAll(voice => !voice.IsPlaying));
        GameLoop.Stopped += Voices.Clear;
    }

    internal Voice(SoundSource source, SoundClip clip, bool loops)
    {
        (this.source, Clip, Loops) = (source, clip, loops);
        Voices.Add(this);
    }

    /// <summary>What the host should sound: the voices that play, and those that have ended in this frame.</summary>
    public static IReadOnlyList<Voice> All => Voices;

    public SoundClip Clip { get; }
    public bool Loops { get; }
    public float Volume => source.HeardVolume;

    /// <summary>Whether it was silenced, rather than left to reach its end.</summary>
    public bool IsCutOff
    {
        get => field || !Clip.IsAlive();
        internal set;
    }

    public bool IsPlaying => !IsCutOff && (Loops || Clock.UnscaledTime - startTime < Clip.Length);
}
