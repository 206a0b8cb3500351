/*
 * Loads sound clips, by way of the VLSoundDataTable row of an id or, for music, by a name made
 * from the index, such as "z007" for 7.
 */
using Lotus.Engine.Audio;

namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    public static SoundClip? LoadSound(int soundID) =>
        VLSoundDataTable.TRY_GET_SOUND_DATA(soundID, out var row)
            ? Load<SoundClip>(row.mBundleName, row.mAssetName)
            : null;

    public static SoundClip? LoadExtraSound(int soundIdx) => LoadSound(VLSoundID.GetExtraSoundID(soundIdx));

    public static SoundClip? LoadBGMSound(int bgmIndex) => Load<SoundClip>(BundleNames.Music, $"z{bgmIndex:D3}");
}
