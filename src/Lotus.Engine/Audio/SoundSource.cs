namespace Lotus.Engine.Audio;

/// <summary>Plays clips. It is silent while hidden, and hiding it stops whatever it plays.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareVoices = [];

    [Authored]
    public SoundClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1;

    [Authored("loop")]
    public bool Loops { get; set; }

    /// <summary>
    /// The distance from the listener at which the sound has faded to nothing. Without one, the source is equally loud
    /// everywhere.
    /// </summary>
    [Authored]
    public float? Range { get; set; }

    public SoundGroup? Group { get; set; }

    public bool IsPlaying => voices.Exists(voice => voice.IsPlaying);

    internal float HeardVolume => Scalar.Clamp01(Volume * (Group?.Volume ?? 1) * Nearness);

    private float Nearness =>
        Range is not { } range ? 1
        : SoundListener.Current is not { } listener ? 0
        : Scalar.Clamp01(1 - Vector3.Distance(listener.Owner.Position, Owner.Position) / range);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, Loops);
    }

    /// <summary>
    /// Makes a spare voice, and room for it among those that play, for a source that is kept to sound again and
    /// again, so that its first sound amid play makes nothing.
    /// </summary>
    public void MakeRoomForVoice()
    {
        voices.EnsureCapacity(1);
        if (voices.Count + spareVoices.Count == 0)
            spareVoices.Push(new Voice(this));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip) => Start(clip, loops: false);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.IsCutOff |= voice.IsPlaying;
    }

    protected override void OnHidden() => Stop();

    /// <summary>Takes back a voice that has ended, to play again.</summary>
    internal void Recycle(Voice voice)
    {
        voices.Remove(voice);
        spareVoices.Push(voice);
    }

    private void Start(SoundClip? clip, bool loops)
    {
        if (!IsShown || !clip.IsAlive())
            return;

        if (spareVoices.TryPop(out var voice))
            voice.Begin(clip, loops);
        else
        {
            // Its room among the spares is taken with it, so that it ends without growing them.
            spareVoices.EnsureCapacity(voices.Count + spareVoices.Count + 1);
            voice = new Voice(this, clip, loops);
        }
        voices.Add(voice);
    }
}
