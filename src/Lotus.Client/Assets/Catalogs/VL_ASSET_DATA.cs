namespace Lotus.Client.Assets;

/// <summary>Where a model or an interface object is to be found.</summary>
public sealed record VL_ASSET_DATA(int mAssetID, string mAssetName, string mBundleName) : IBundledAsset;
