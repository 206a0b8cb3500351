/*
 * Shows a targeted player and offers trade, friend, whisper and PvP buttons. ResetInfo stores the
 * target, writes its name and mark, sets which buttons show and resets the gauge. Name and buttons
 * are a snapshot of that call, whereas LifeInfo and three of the click handlers go through
 * Present, which examines the actor anew at each read.
 */
using Lotus.Client.Actors;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>Another player's name and life, and the dealings with it that the zone and our tribes allow.</summary>
public sealed class VLUITargetInfo_Player : LivingTargetInfo
{
    private const int ShopOpen = 1;

    [Wired]
    public VLUITribeIcon TribeMark { get; private set; } = null!;

    [Wired]
    public VLUIButton TradeBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton FriendBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton WisperBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton PvpBtn { get; private set; } = null!;

    public VLPlayerActor? TargetPlayer { get; private set; }

    protected override int[]? LifeInfo => Present?.mLifeInfo;

    /// <summary>
    /// Null as soon as the actor fails either check, so a reader must expect the target to vanish
    /// between calls.
    /// </summary>
    private G_OBJECT_FOR_AVATAR? Present =>
        TargetPlayer.IsAlive() && TargetPlayer.ValidState ? TargetPlayer.AvatarInfo : null;

    /// <param name="bimuMode">Whether I am in a duel.</param>
    public void ResetInfo(VLPlayerActor targetPlayer, bool bimuMode)
    {
        TargetPlayer = targetPlayer;
        ShowIdentity(targetPlayer.AvatarInfo, bimuMode);
        ShowActions(targetPlayer.AvatarInfo, bimuMode);
        ResetGauge();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TradeBtn.onClick = static () => VLUIGame.Instance?.OnTradeBtnClick();
        FriendBtn.onClick = WhilePresent(static (ui, _) => ui.OnRequestFriendClick());
        WisperBtn.onClick = WhilePresent(static (ui, target) => ui.HUD?.ChatPopup.OpenForWhisper(target.mAvatarName));
        PvpBtn.onClick = WhilePresent(static (ui, _) => ui.OnRequestPvpClick());
    }

    /// <summary>
    /// Tests the scene and the target at the tap, not at binding; if either is missing, the tap
    /// does nothing.
    /// </summary>
    private Action WhilePresent(Action<VLUIGame, G_OBJECT_FOR_AVATAR> act) =>
        () =>
        {
            if (VLUIGame.Instance is { } ui && Present is { } target)
                act(ui, target);
        };

    private void ShowIdentity(G_OBJECT_FOR_AVATAR target, bool isDuelling)
    {
        // A non-null alias replaces the real name and hides the tribe mark. The 801 test comes
        // first and so wins over the Mooto one.
        var alias =
            VLZoneUtil.IsCurZoneIS801Type() ? ""
            : VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType) ? VLStringTable.Get(HudText.NamelessFighter)
            : null;
        NameLbl.Text = alias ?? RichText.Literal(target.mAvatarName);

        TribeMark.SetActiveEx(alias is null && !isDuelling);
        TribeMark.SetImage(target.RealTribe, target.mGuildMarkSort, target.mGuildMarkColor, target.mGuildName != "");
    }

    /// <summary>In a trade field anyone may be traded with and whispered to, except one who is minding a shop.</summary>
    private void ShowActions(G_OBJECT_FOR_AVATAR target, bool isDuelling)
    {
        var isTradeField = VLZoneUtil.IsTradeField(VLZoneUtil.CurrentType);
        // The shop state counts only in a trade field and is ignored elsewhere.
        var isBusy = isTradeField && target.mShopState == ShopOpen;
        var isComrade =
            !isDuelling
            && VLZoneUtil.IsUserInteractionZone()
            && target.RealTribe == VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;

        // In a trade field, a player of another tribe with no open shop gets trade and whisper
        // only. Outside one, a comrade gets all four.
        TradeBtn.SetActiveEx(!isBusy && (isComrade || isTradeField));
        WisperBtn.SetActiveEx(!isBusy && (isComrade || isTradeField));
        FriendBtn.SetActiveEx(!isBusy && isComrade);
        PvpBtn.SetActiveEx(!isBusy && isComrade);
    }
}
