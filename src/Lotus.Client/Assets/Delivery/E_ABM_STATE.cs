namespace Lotus.Client.Assets;

/// <summary>The steps of a run of the bundle loader, in order.</summary>
public enum E_ABM_STATE : byte
{
    INIT,
    APP_CFG,
    GATE_INFO,
    MANIFEST,
    BUNDLE_SIZE,
    BUNDLES,
}
