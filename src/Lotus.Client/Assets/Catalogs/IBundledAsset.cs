namespace Lotus.Client.Assets;

/// <summary>A catalog row: where one asset is to be found.</summary>
public interface IBundledAsset
{
    string mAssetName { get; }
    string mBundleName { get; }
}
