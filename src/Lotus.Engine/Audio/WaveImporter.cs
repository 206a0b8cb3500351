/*
 * Hands a .wav file's bytes to WaveFile.Decode, whose InvalidDataException passes through.
 */
namespace Lotus.Engine.Audio;

internal sealed class WaveImporter() : AssetImporter<SoundClip>(".wav")
{
    protected override SoundClip Import(AssetFile file) => WaveFile.Decode(file.Bytes);
}
