/*
 * Renders a named recipe, shifted by some semitones, to a WAV file, and keeps the file for the
 * next request. Wave finds the recipe, Mix renders its layers and adds them up, and Finish applies
 * the reverb and the level. A layer is either an instrument from Bodies or Winds, or a Like, for
 * which Mix calls itself on an earlier recipe. Callers that ask for the same sound share one
 * array, so they must not change it.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using Lotus.Engine.Audio;

namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>Turns the recipes of content/sounds/recipes.xml into WAV files. Safe to use from several threads.</summary>
internal sealed class Synthesiser(XElement recipeFile)
{
    private const float DefaultLevel = 0.5f;
    private const float DefaultAttack = 0.002f;

    private readonly Dictionary<string, XElement> recipes = recipeFile.Elements("Sound").ByName();
    /// <summary>
    /// Two threads that miss the same key may both render it, but one result is kept. The noise is
    /// seeded, so it does not matter whose.
    /// </summary>
    private readonly ConcurrentDictionary<(XElement Recipe, float Semitones), byte[]> files = [];

    /// <param name="user">The element that asks, and takes the blame if there is no such recipe.</param>
    public byte[] Wave(XElement user, string name, float semitones = 0) =>
        files.GetOrAdd((Recipe(user, name), semitones), key => Finish(key.Recipe, Mix(key.Recipe, key.Semitones)));

    private XElement Recipe(XElement user, string name) =>
        recipes.GetValueOrDefault(name) ?? throw user.Fault($"There is no sound named '{name}'.");

    private static byte[] Finish(XElement recipe, float[] samples)
    {
        // The reverb comes before the peak is measured, because echoes can change the peak.
        if (recipe.Number("room", 0) is > 0 and var seconds)
            samples = Reverb.Apply(samples, seconds);

        // Scales the loudest sample to the level: 0.5 puts it at 16383. A level of at most 1 keeps
        // it within the range of a short.
        var gain = recipe.Number("level", DefaultLevel) * short.MaxValue / Peak(samples);
        return WaveFile.Encode(
            new SoundClip(Array.ConvertAll(samples, sample => (short)(sample * gain)), Stroke.SampleRate)
        );
    }

    private float[] Mix(XElement recipe, float semitones)
    {
        var parts = recipe.Elements().SelectMany(layer => PartsOf(layer, semitones)).ToList();
        if (parts.Count == 0)
            throw recipe.Fault("A sound needs a layer.");

        // Long enough for the part that ends last, which need not be the one that starts last.
        var mix = new float[parts.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, samples, volume) in parts)
        {
            // Each part is first brought to a peak of 1, so volumes compare layers fairly however
            // loud an instrument comes out.
            var gain = volume / Peak(samples);
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * gain;
        }
        return mix;
    }

    /// <summary>
    /// Gives one part per pitch, "step" seconds apart: at 0.5 with a step of 0.1, three pitches
    /// start at 0.5, 0.6 and 0.7.
    /// </summary>
    private IEnumerable<(int Start, float[] Samples, float Volume)> PartsOf(XElement layer, float semitones)
    {
        var (start, step, volume) = (layer.Number("at", 0), layer.Number("step", 0), layer.Number("volume", 1));
        // A Like takes the bare mix of the other recipe, without its room or level. Shifts add up:
        // a shift of 3 within a sound asked for at 2 renders at 5.
        IEnumerable<float[]> soundings =
            layer.Name == "Like"
                ? [Mix(EarlierRecipe(layer), semitones + layer.Number("shift", 0))]
                : layer.Words("pitch").Select(pitch => Sound(layer, StrokeOf(layer, pitch, Pitch.Ratio(semitones))));
        return soundings.Select((samples, index) => (Stroke.SamplesIn(start + index * step), samples, volume));
    }

    // Looking only backwards rules out a circle of recipes.
    private XElement EarlierRecipe(XElement like) =>
        Recipe(like, like.Required("sound")) is var recipe && recipe.IsBefore(like.Parent)
            ? recipe
            : throw like.Fault("A sound can only be like an earlier one.");

    private static Stroke StrokeOf(XElement layer, string pitch, float ratio)
    {
        // "A4~A3" glides from the first pitch to the last. A single pitch is both first and last,
        // and so stays level.
        var glide = Array.ConvertAll(pitch.Split('~'), word => Pitch.Hertz(layer, word) * ratio);
        return new Stroke(glide[0], glide[^1], layer.Number("length"), layer.Number("attack", DefaultAttack));
    }

    /// <summary>
    /// The semitone shift reaches the instruments only through the stroke's pitches. Vowel and
    /// sharpness are passed as written, so a shifted voice keeps the resonances of its mouth.
    /// </summary>
    private static float[] Sound(XElement layer, Stroke stroke) =>
        layer.Name.LocalName switch
        {
            "Zither" => Bodies.Ring(Bodies.Zither, stroke),
            "Lute" => Bodies.Ring(Bodies.Lute, stroke),
            "Chime" => Bodies.Ring(Bodies.Chime, stroke),
            "Bell" => Bodies.Ring(Bodies.Bell, stroke),
            "Gong" => Bodies.Ring(Bodies.Gong, stroke),
            "Metal" => Bodies.Ring(Bodies.Metal, stroke),
            "Wood" => Bodies.Ring(Bodies.Wood, stroke),
            "Tone" => Winds.Tone(stroke),
            "Flute" => Winds.Flute(stroke),
            "Noise" => Winds.Noise(stroke, layer.Number("sharpness", 1.5f)),
            "Throat" => Winds.Throat(stroke, layer.Number("vowel"), layer.Number("roughness", 0.1f)),
            _ => throw layer.Fault($"<{layer.Name}> is not a kind of layer."),
        };

    private static float Peak(float[] samples) =>
        samples.Aggregate(float.Epsilon, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));
}
