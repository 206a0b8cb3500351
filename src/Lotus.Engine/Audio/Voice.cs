namespace Lotus.Engine.Audio;

/// <summary>
/// One playing of a clip. It runs on the engine's unscaled clock, so it lasts equally long with a sound device, without
/// one, and headless. Its source plays it again once it has ended and the host has seen it end, so that a sound that
/// plays over and over makes no garbage; <see cref="Round"/> tells one playing from the next.
/// </summary>
public sealed class Voice
{
    /// <summary>
    /// More than play at once while hunting, when news, blows, drops and cries come together, so that the list does not
    /// grow amid play.
    /// </summary>
    private const int VoicesRoom = 64;

    private static readonly List<Voice> Voices = new(VoicesRoom);

    // What a spare made ahead holds until its source first begins it; no host hears it before then.
    private static readonly SoundClip Unplayed = new([], 1);

    private readonly SoundSource source;
    private float startTime;

    static Voice()
    {
        GameLoop.Add(FramePhase.Input, LetGoOfEnded);
        GameLoop.Stopped += Voices.Clear;
    }

    internal Voice(SoundSource source, SoundClip clip, bool loops)
    {
        this.source = source;
        Clip = clip;
        Begin(clip, loops);
    }

    /// <summary>A spare made ahead for a source, which plays nothing until the source begins it.</summary>
    internal Voice(SoundSource source) => (this.source, Clip) = (source, Unplayed);

    /// <summary>What the host should sound: the voices that play, and those that have ended in this frame.</summary>
    public static IReadOnlyList<Voice> All => Voices;

    public SoundClip Clip { get; private set; }
    public bool Loops { get; private set; }
    public float Volume => source.HeardVolume;

    /// <summary>How many times it has been started: a host that holds on to it sees a new playing by a new number.</summary>
    public int Round { get; private set; }

    /// <summary>Whether it was silenced, rather than left to reach its end.</summary>
    public bool IsCutOff
    {
        get => field || !Clip.IsAlive();
        internal set;
    }

    public bool IsPlaying => !IsCutOff && (Loops || Clock.UnscaledTime - startTime < Clip.Length);

    internal void Begin(SoundClip clip, bool loops)
    {
        (Clip, Loops, IsCutOff, startTime) = (clip, loops, false, Clock.UnscaledTime);
        Round++;
        Voices.Add(this);
    }

    // A frame after a voice ends, the host has caught up with it, and its source may play it again.
    private static void LetGoOfEnded()
    {
        var kept = 0;
        for (var i = 0; i < Voices.Count; i++)
        {
            var voice = Voices[i];
            if (voice.IsPlaying)
                Voices[kept++] = voice;
            else
                voice.source.Recycle(voice);
        }
        Voices.RemoveRange(kept, Voices.Count - kept);
    }
}
