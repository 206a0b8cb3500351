/*
 * Gives the player its bar overhead and composes the name on it. ResetInfoBar prefers the bar that
 * came back with a cached model and takes one from the pool if that is gone. It then fills in name
 * and shop, and hides the bar of a hidden GM.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    public void ResetInfoBar()
    {
        _InfoBarHideFlag = 0;
        var bar = _PCCacheInfo?.UIInfo;
        if (!bar.IsAlive())
            bar = VLAssetServer.CreateUIObjFromPool(VLUIAssetID.PC_INFO_BAR)?.Get<VLUIPCInfoBar>();
        if (bar is null)
            return;

        // A reused bar may still carry the scale, turn or offset of its last use.
        bar.Owner.LocalScale = Vector3.One;
        bar.Owner.LocalRotation = Quaternion.Identity;
        bar.Owner.Get<Widget>()?.Offset = Vector2.Zero;

        InfoBar = bar;
        bar.ResetInfo(this);
        bar.SetName(ComposeName());
        bar.SetPrivateShopName(AvatarInfo.mShopState, AvatarInfo.mShopName);
        ActivateInfoBar(UIHF_GM, !IsGMAndHiddenState());
    }

    /// <summary>The rich text over the head. Some zones hide who is who.</summary>
    internal string ComposeName()
    {
        var name = RichText.Literal(AvatarInfo.mAvatarName);
        var isMine = AvatarInfo.mAvatarName == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;

        // The order of the tests is the precedence: a GM keeps the tag in any zone, and the
        // comparison of tribes counts only where no zone rule has applied.
        if (IsGM())
            return $"<color=#81c147>[GM] {name}</color>";
        if (VLZoneUtil.IsTradeField(VLZoneUtil.CurrentType))
            return name;
        if (VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType))
            return Mark(VLStringTable.Get(PlayerText.NamelessFighter), isHostile: !isMine);
        if (VLZoneUtil.IsCurZoneIS801Type())
            return isMine ? name : "";
        return Mark(name, isHostile: AvatarInfo.RealTribe != VL_GLOBAL_DATA.CUR_AVATAR.RealTribe);

        static string Mark(string text, bool isHostile) => isHostile ? $"<color=#FF0000>{text}</color>" : text;
    }
}
