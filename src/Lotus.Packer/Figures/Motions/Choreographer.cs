using System.Xml.Linq;

namespace Lotus.Packer.Figures;

/// <summary>
/// Puts the timeline of a clip together. Poses, moves and motions are looked up in the figure's styles, the latest
/// first, so a weapon or a kind of beast restates only what it does differently.
/// </summary>
internal sealed class Choreographer(Figure figure)
{
    private const string DefaultStance = "stand";

    /// <summary>The frames for which the end of a combination is held, so that the eye can read it.</summary>
    private const float FinishHold = 4;

    private readonly List<XElement> styles = [.. figure.Listed("Style", "style").Reverse()];

    public Timeline Arrange(XElement clip)
    {
        var motion = Find("Motion", clip.Required("motion"), clip);
        var (frames, loops) = (motion.Number("frames"), motion.Flag("loop"));
        var stance = Compose(Pose.Empty, [DefaultStance, .. motion.Words("stance"), .. clip.Words("stance")], clip);

        var keys = new SortedList<float, Pose> { [0] = stance };
        foreach (var key in motion.Elements("Key"))
            keys[key.Number("at")] = Compose(stance, key);
        if (motion.Flag("alternate"))
            keys.ToList().ForEach(key => keys[key.Key + frames / 2] = key.Value.Mirrored());

        var spin = AddStrikes(motion, stance, keys);
        keys.TryAdd(frames, loops ? keys[0] : stance.Plus(spin));
        if (keys.Keys[0] < 0 || keys.Keys[^1] > frames)
            throw motion.Fault($"A key lies outside the motion's {frames} frames.");

        return new Timeline(frames, loops, [.. keys.Select(key => (key.Key, key.Value))])
        {
            Waves =
            [
                .. motion.Elements("Wave").Select(w => (Pose.Read(w), w.Number("cycles", 1), w.Number("phase", 0))),
            ],
            Overlay = Compose(Pose.Empty, clip.Words("over"), clip),
            IsMirrored = styles.Exists(style => style.Flag("leftHanded")),
        };
    }

    /// <summary>
    /// Lands one move of the style's combination on each hit frame, and returns how far they spun the body.
    /// </summary>
    private Pose AddStrikes(XElement motion, Pose stance, SortedList<float, Pose> keys)
    {
        var (hits, spin) = (motion.Numbers("hits"), Pose.Empty);
        if (hits.Length == 0)
            return spin;

        var combo = Find("Combo", motion.Required("name"), motion);
        var moves = combo.Words("moves");
        if (moves.Length != hits.Length)
            throw combo.Fault($"The motion hits {hits.Length} times, and needs a move for each hit.");

        foreach (var (hit, move) in hits.Zip(moves, (hit, word) => (hit, Find("Move", word, combo))))
        {
            var original = move.Text("mirrors") is { } name ? Find("Move", name, move) : move;
            foreach (var key in original.Elements("Key"))
            {
                var pose = Compose(stance, key);
                keys[hit + key.Number("at")] = (original == move ? pose : pose.Mirrored()).Plus(spin);
            }
            spin = spin.Plus(Pose.Of(["body"], _ => move.Vector("spin")));
        }
        keys[keys.Keys[^1] + FinishHold] = keys.Values[^1];
        return spin;
    }

    private Pose Compose(Pose below, XElement pose) => Compose(below, pose.Words("from"), pose).Under(Pose.Read(pose));

    private Pose Compose(Pose below, string[] names, XElement user) =>
        names.Aggregate(below, (pose, name) => Compose(pose, Find("Pose", name, user)));

    private XElement Find(string kind, string name, XElement user) =>
        styles.Elements(kind).FirstOrDefault(element => element.Text("name") == name)
        ?? throw user.Fault($"None of the figure's styles has a <{kind}> named '{name}'.");
}
