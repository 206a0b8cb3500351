namespace Lotus.Packer.Modelling;

/// <summary>The keys of one node, by time in seconds. What has no keys is left alone when the clip plays.</summary>
public sealed record ModelTrack(string Node)
{
    public SortedDictionary<float, Vector3> Positions { get; init; } = [];

    public SortedDictionary<float, Quaternion> Rotations { get; init; } = [];

    public SortedDictionary<float, Vector3> Scales { get; init; } = [];
}
