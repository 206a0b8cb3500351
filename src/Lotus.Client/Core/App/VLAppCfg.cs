namespace Lotus.Client.Core;

/// <summary>The versions of the installed build, the published build and the published bundle set.</summary>
public static class VLAppCfg
{
    public static int APP_VERSION { get; set; } = 1;
    public static int LIVE_APP_VER { get; set; }
    public static float BUNDLE_VER { get; set; }

    /// <summary>The installed build is newer than the published one, as it is while a store reviews it.</summary>
    public static bool IsUnderInspection { get; set; }

    /// <summary>False once a bundle set newer than the loaded one has been published.</summary>
    public static bool CheckIfBundleVersionIsValid(float bundleVer) =>
        !VLAppDef.ASSET_BUNDLE_MODE || bundleVer <= BUNDLE_VER;
}
