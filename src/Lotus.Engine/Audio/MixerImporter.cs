using System.Text.Json;

namespace Lotus.Engine.Audio;

/// <summary>A mixer is a JSON object that gives each group's volume under its name.</summary>
internal sealed class MixerImporter() : AssetImporter<SoundMixer>(".mixer")
{
    protected override SoundMixer Import(AssetFile file)
    {
        var volumes = JsonSerializer.Deserialize<Dictionary<string, float>>(file.Text) ?? [];
        return new SoundMixer([.. volumes.Select(group => new SoundGroup(group.Key, group.Value))]);
    }
}
