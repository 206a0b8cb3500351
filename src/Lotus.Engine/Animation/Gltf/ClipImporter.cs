using SharpGLTF.Schema2;
using GltfAnimation = SharpGLTF.Schema2.Animation;

namespace Lotus.Engine.Animation.Gltf;

internal sealed class ClipImporter() : AssetImporter<Clip>(GltfFiles.Extension)
{
    public static Clip Read(GltfAnimation animation, string name)
    {
        var tracks = new OrderedDictionary<string, PoseTrack>();
        foreach (var channel in animation.Channels)
        {
            if (channel.TargetNode is not { } node)
                continue;
            var target = GltfFiles.NameOf(node);
            tracks[target] = With(tracks.GetValueOrDefault(target) ?? new PoseTrack(target), channel);
        }

        var loops = (bool?)animation.Extras?[GltfSpace.LoopKey] ?? false;
        return new Clip(name, loops ? Playback.Loop : Playback.Once, [.. tracks.Values]);
    }

    protected override Clip Import(AssetFile file) =>
        GltfFiles.Parse(file).LogicalAnimations is [var first, ..]
            ? Read(first, file.Name)
            : throw new InvalidDataException("The file holds no animation.");

    private static PoseTrack With(PoseTrack track, AnimationChannel channel)
    {
        switch (channel.TargetNodePath)
        {
            case PropertyPath.translation:
                var positions = Keys(channel.GetTranslationSampler(), key => GltfSpace.Mirror(key).AsVector4());
                return track with { Position = new Curve(positions.Times, positions.Values) };
            case PropertyPath.rotation:
                var rotations = Keys(channel.GetRotationSampler(), key => GltfSpace.Mirror(key).AsVector4());
                return track with { Rotation = Curve.OfRotations(rotations.Times, rotations.Values) };
            case PropertyPath.scale:
                var scales = Keys(channel.GetScaleSampler(), key => key.AsVector4());
                return track with { Scale = new Curve(scales.Times, scales.Values) };
            default:
                return track;
        }
    }

    private static (float[] Times, Vector4[] Values) Keys<T>(IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        var keys = sampler.GetLinearKeys().ToArray();
        return (Array.ConvertAll(keys, key => key.Key), Array.ConvertAll(keys, key => convert(key.Value)));
    }
}
