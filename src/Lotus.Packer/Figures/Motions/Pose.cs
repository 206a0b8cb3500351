using System.Xml.Linq;

namespace Lotus.Packer.Figures;

/// <summary>Three numbers for each channel that a poser reads. A channel that is not set is zero.</summary>
internal sealed class Pose(IEnumerable<KeyValuePair<string, Vector3>> values)
{
    public static readonly Pose Empty = new([]);

    private static readonly HashSet<string> NotChannels = ["name", "from", "at", "phase", "cycles"];

    private readonly Dictionary<string, Vector3> channels = new(values);

    public IEnumerable<string> Channels => channels.Keys;

    public Vector3 this[string channel] => channels.GetValueOrDefault(channel);

    public static Pose Read(XElement element) =>
        Of(
            element.Attributes().Select(attribute => attribute.Name.LocalName).Except(NotChannels),
            channel => element.Vector(channel)
        );

    public static Pose Of(IEnumerable<string> channels, Func<string, Vector3> value) =>
        new(channels.Select(channel => KeyValuePair.Create(channel, value(channel))));

    /// <summary>This pose, overruled in every channel that the other sets.</summary>
    public Pose Under(Pose other) =>
        Of(Channels.Union(other.Channels), channel => other.channels.GetValueOrDefault(channel, this[channel]));

    public Pose Plus(Pose other, float share = 1) =>
        Of(Channels.Union(other.Channels), channel => this[channel] + other[channel] * share);

    public Pose Mirrored() =>
        Of(Channels.Select(Sides.Opposite), channel => Mirror(channel, this[Sides.Opposite(channel)]));

    private static Vector3 Mirror(string channel, Vector3 value)
    {
        if (channel is "hips" or "lift" || channel.EndsWith(DirectPoser.MoveSuffix, StringComparison.Ordinal))
            return Sides.Across(value);

        // The channels of a biped's limbs count outward from the body, and so read the same on either side.
        var isTurn = char.IsUpper(channel[0])
            ? !channel.Contains('.')
            : channel is "body" or "pelvis" or "chest" or "head";
        return isTurn ? new Vector3(value.X, -value.Y, -value.Z) : value;
    }
}
