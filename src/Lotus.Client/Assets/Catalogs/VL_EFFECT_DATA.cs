namespace Lotus.Client.Assets;

/// <summary>Where an effect is to be found.</summary>
public sealed record VL_EFFECT_DATA(int mEffectID, string mAssetName, string mBundleName) : IBundledAsset;
