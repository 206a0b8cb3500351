/*
 * Looks groups up by exact name; the first match wins, otherwise null.
 */
namespace Lotus.Engine.Audio;

public sealed class SoundMixer(IReadOnlyList<SoundGroup> groups) : Asset
{
    public SoundGroup? FindGroup(string name) => groups.FirstOrDefault(group => group.Name == name);
}
