namespace Lotus.Client.Assets;

/// <summary>Where a sound is to be found.</summary>
public sealed record VL_SOUND_DATA(int mSoundID, string mAssetName, string mBundleName) : IBundledAsset;
