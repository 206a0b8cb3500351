/*
 * Display options kept in memory over the preferences. LoadGraphicsOptions fills them, and the
 * setters write a value only when it changes. The frame rate index has a further effect: changing
 * it through its property also makes VLApp reset the target frame rate.
 */
namespace Lotus.Client.Core;

public static partial class VLAppOption
{
    private static readonly FlagOption _UnifyPCAttire = new(VLPPK.OPT_UNIFY_PC_ATTIRE, true);
    private static readonly FlagOption _EnableShadow = new(VLPPK.OPT_ENABLE_SHADOW, true);
    private static readonly FlagOption _EnableEffect = new(VLPPK.OPT_ENABLE_EFFECT, true);
    private static readonly FlagOption _EnableEnvEffect = new(VLPPK.OPT_ENABLE_ENV_EFFECT, true);
    private static readonly NumberOption _FrameRateIndex = new(VLPPK.OPT_FRAME_RATE_INDEX, VLApp.HighFrameRateIndex);

    /// <summary>Whether other players are drawn in a uniform outfit.</summary>
    public static bool UnifyPCAttire
    {
        get => _UnifyPCAttire.Value;
        set => _UnifyPCAttire.Store(value);
    }

    public static bool EnableShadow
    {
        get => _EnableShadow.Value;
        set => _EnableShadow.Store(value);
    }

    public static bool EnableEffect
    {
        get => _EnableEffect.Value;
        set => _EnableEffect.Store(value);
    }

    public static bool EnableEnvEffect
    {
        get => _EnableEnvEffect.Value;
        set => _EnableEnvEffect.Store(value);
    }

    /// <summary>1 is 60 frames a second, 0 is 30.</summary>
    public static int FrameRateIndex
    {
        get => _FrameRateIndex.Value;
        set
        {
            // Store has put the new index in force by the time the reset runs. Setting the same
            // index again skips both the write and the reset.
            if (_FrameRateIndex.Store(value))
                VLApp.ResetTargetFrameRate();
        }
    }

    public static void LoadGraphicsOptions()
    {
        _UnifyPCAttire.Load();
        _EnableShadow.Load();
        _EnableEffect.Load();
        _EnableEnvEffect.Load();
        // Load bypasses the property's setter, so VLApp.ResetTargetFrameRate is not called from
        // here.
        _FrameRateIndex.Load();
    }
}
