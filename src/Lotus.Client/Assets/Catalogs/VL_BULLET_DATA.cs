namespace Lotus.Client.Assets;

/// <summary>Where a bullet is to be found.</summary>
public sealed record VL_BULLET_DATA(int mBulletID, string mAssetName, string mBundleName) : IBundledAsset;
