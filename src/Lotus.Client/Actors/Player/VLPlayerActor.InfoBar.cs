using Lotus.Client.UI.Hud;
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    // The reasons to hide the name bar.
    public const int UIHF_GM = 1;
    public const int UIHF_CAMERA = 2;

    private const float HipsToCrown = 0.9f;
    private const float InfoBarClearance = 0.3f;

    // How much of the bar, and of the model's entry in the cache, placing the bar reads.
    private const int BarLines = 2;

    private int _InfoBarHideFlag;

    public VLUIPCInfoBar? InfoBar { get; private set; }

    /// <summary>Whether the motion lifts the body away from the position, as jumps and region attacks do.</summary>
    private bool IsAloft =>
        (IsInJumpAction() && ActionInfo.mIndex != VLPCA.L_JUMP_END)
        || ActionInfo.mIndex == GET_ATTACK_03_ACTION_INDEX()
        || ActionInfo.mIndex == GET_ATTACK_08_ACTION_INDEX()
        || ActionInfo.mIndex == GET_ATTACK_12_ACTION_INDEX();

    /// <param name="val">True lifts the reason to hide the bar, and false sets it.</param>
    public void ActivateInfoBar(int flag, bool val)
    {
        _InfoBarHideFlag = HideReasons.With(_InfoBarHideFlag, flag, isLifted: val);
        InfoBar.SetActiveEx(_InfoBarHideFlag == 0);
    }

    /// <summary>Puts the name bar over the head. Call it once a frame, after the camera has moved.</summary>
    public void UpdateInfoBarPos()
    {
        if (!InfoBar.IsAlive())
            return;

        var feet = GetCoord1();
        var crown =
            IsMyPlayer && IsAloft && _SKELETON?.Bip01 is { } hips ? hips.Position.Y + HipsToCrown : feet.Y + Height;
        var isInFront = CanvasProjection.TryProject(feet.WithY(crown + InfoBarClearance), out var point);
        if (isInFront)
            InfoBar.SetPos(point.X, point.Y);
        ActivateInfoBar(UIHF_CAMERA, isInFront);
    }

    /// <summary>
    /// Starts reading what placing the name bar and showing the parts reach first, the bar and the model's entry in
    /// the cache, so that a walk over the players can ask for them a few places ahead, before
    /// <see cref="FetchBarAndParts"/> reads on from them.
    /// </summary>
    public void FetchBarEntries()
    {
        CacheLines.Fetch(InfoBar, BarLines);
        CacheLines.Fetch(_PCCacheInfo, BarLines);
    }

    /// <summary>Starts reading the bar's object and widget and the parts' object, once those entries are read.</summary>
    public void FetchBarAndParts()
    {
        if (InfoBar.IsAlive())
        {
            CacheLines.Fetch(InfoBar.Owner, BarLines * 2);
            CacheLines.Fetch(InfoBar.CachedTr, BarLines);
        }
        CacheLines.Fetch(_PartsTr, BarLines * 2);
    }
}
