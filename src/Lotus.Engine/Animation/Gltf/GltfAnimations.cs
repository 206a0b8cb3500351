using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lotus.Engine.Animation.Gltf;

/// <summary>
/// Reads the animations of a binary glTF file straight from its bytes. Some five hundred clips load on the way into
/// the game, and building the library's whole object model for each of them takes several times as long.
/// </summary>
internal sealed class GltfAnimations
{
    private const int JsonStart = 20;
    private const int ChunkHeader = 8;
    private const int FloatComponents = 5126;

    private readonly JsonElement[] nodes;
    private readonly JsonElement[] accessors;
    private readonly JsonElement[] views;
    private readonly ReadOnlyMemory<byte> buffer;

    // The tracks of a clip mostly share their key times, and figures built alike carry the same motions in files of
    // their own: equal keys are read into one array that all of them keep. The arrays are looked up while a zone loads
    // and is played, and let go of as the next starts loading.
    private static readonly HashSet<float[]> KeyTimes = new(SameKeys<float>.Instance);
    private static readonly HashSet<Vector4[]> KeyValues = new(SameKeys<Vector4>.Instance);

    private GltfAnimations(JsonElement root, ReadOnlyMemory<byte> buffer)
    {
        nodes = Items(root, "nodes"u8);
        accessors = Items(root, "accessors"u8);
        views = Items(root, "bufferViews"u8);
        this.buffer = buffer;
    }

    /// <summary>Lets go of the keys read so far, which the clips that hold them keep for as long as they live.</summary>
    public static void ForgetSharedKeys()
    {
        lock (KeyTimes)
        {
            KeyTimes.Clear();
            KeyTimes.TrimExcess();
        }
        lock (KeyValues)
        {
            KeyValues.Clear();
            KeyValues.TrimExcess();
        }
    }

    public static Clip[] Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith("glTF"u8))
            throw new InvalidDataException("This is not a binary glTF file.");

        var jsonLength = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(JsonStart - ChunkHeader));
        using var json = JsonDocument.Parse(file.AsMemory(JsonStart, jsonLength));
        var reader = new GltfAnimations(json.RootElement, file.AsMemory(JsonStart + jsonLength + ChunkHeader));
        return [.. Items(json.RootElement, "animations"u8).Select(reader.ReadClip)];
    }

    private Clip ReadClip(JsonElement animation, int index)
    {
        var samplers = Items(animation, "samplers"u8);
        var tracks = new OrderedDictionary<int, PoseTrack>();
        foreach (var channel in Items(animation, "channels"u8))
        {
            var target = channel.GetProperty("target"u8);
            var node = target.GetProperty("node"u8).GetInt32();
            // Hundreds of clips name the same few bones, and every figure keeps its clips for as long as it lives.
            var track =
                tracks.GetValueOrDefault(node)
                ?? new(string.Intern(GltfFiles.NodeName(Text(nodes[node], "name"u8), node)));
            tracks[node] = With(track, Text(target, "path"u8), samplers[Integer(channel, "sampler"u8)]);
        }

        var loops =
            animation.TryGetProperty("extras"u8, out var extras)
            && extras.TryGetProperty(GltfSpace.LoopKey, out var loop)
            && loop.GetBoolean();
        var name = Text(animation, "name"u8) ?? $"Clip{index}";
        return new Clip(name, loops ? Playback.Loop : Playback.Once, [.. tracks.Values]);
    }

    private PoseTrack With(PoseTrack track, string? path, JsonElement sampler)
    {
        if (Text(sampler, "interpolation"u8) is not (null or "LINEAR"))
            throw new InvalidDataException("Only linear keys can be played.");

        var times = Shared(KeyTimes, Values<float>(Integer(sampler, "input"u8)));
        var output = Integer(sampler, "output"u8);
        Vector4[] Keys<T>(Converter<T, Vector4> convert)
            where T : unmanaged => Shared(KeyValues, Array.ConvertAll(Values<T>(output), convert));

        return path switch
        {
            "translation" => track with
            {
                Position = new(times, Keys<Vector3>(key => GltfSpace.Mirror(key).AsVector4())),
            },
            "rotation" => track with
            {
                Rotation = new(
                    times,
                    Shared(KeyValues, Curve.ShortWays(Array.ConvertAll(Values<Quaternion>(output), Mirrored)))
                ),
            },
            "scale" => track with { Scale = new(times, Keys<Vector3>(key => key.AsVector4())) },
            _ => track,
        };
    }

    private T[] Values<T>(int index)
        where T : unmanaged
    {
        var accessor = accessors[index];
        if (Integer(accessor, "componentType"u8) != FloatComponents)
            throw new InvalidDataException("Keys must be stored as floats.");

        var view = views[accessor.GetProperty("bufferView"u8).GetInt32()];
        var bytes = buffer.Span.Slice(Integer(view, "byteOffset"u8), Integer(view, "byteLength"u8));
        return MemoryMarshal
            .Cast<byte, T>(bytes[Integer(accessor, "byteOffset"u8)..])[..Integer(accessor, "count"u8)]
            .ToArray();
    }

    private static Vector4 Mirrored(Quaternion key) => GltfSpace.Mirror(key).AsVector4();

    /// <summary>Files are read on several threads at once, which share these keys.</summary>
    private static T[] Shared<T>(HashSet<T[]> kept, T[] keys)
    {
        lock (kept)
        {
            if (kept.TryGetValue(keys, out var same))
                return same;

            kept.Add(keys);
            return keys;
        }
    }

    private sealed class SameKeys<T> : IEqualityComparer<T[]>
        where T : unmanaged
    {
        public static readonly SameKeys<T> Instance = new();

        public bool Equals(T[]? x, T[]? y) =>
            MemoryMarshal.AsBytes(x.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(y.AsSpan()));

        public int GetHashCode(T[] keys)
        {
            var hash = new HashCode();
            hash.AddBytes(MemoryMarshal.AsBytes(keys.AsSpan()));
            return hash.ToHashCode();
        }
    }

    private static JsonElement[] Items(JsonElement parent, ReadOnlySpan<byte> name) =>
        parent.TryGetProperty(name, out var items) ? [.. items.EnumerateArray()] : [];

    private static int Integer(JsonElement parent, ReadOnlySpan<byte> name) =>
        parent.TryGetProperty(name, out var value) ? value.GetInt32() : 0;

    private static string? Text(JsonElement parent, ReadOnlySpan<byte> name) =>
        parent.TryGetProperty(name, out var value) ? value.GetString() : null;
}
