using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// My shop while it is open: what is left on sale, the chat, and the button that closes it. The HUD is hidden and
/// the back key does nothing, since the character may not move while it sells.
/// </summary>
public sealed class VLUIPrivateShopSellingDlg : VLUIDlgBox
{
    public const int SALE_COOL_TIME = 2000;

    [Wired]
    private VLUIPrivateShopSellItem _SellItemTemplate = null!;

    [Wired]
    private VLUIButton _StopSaleBtn = null!;

    [Wired]
    private VLUIButton _ChatBtn = null!;

    [Wired]
    private Label _ShopNameText = null!;

    [Wired]
    private Label _ShopItemCountText = null!;

    [Wired]
    private Label _StopSaleText = null!;

    private readonly List<VLUIPrivateShopSellItem> _SellItemList = [];

    public IReadOnlyList<VLUIPrivateShopSellItem> Cells => _SellItemList;

    public void Initialize()
    {
        _ShopNameText.Text = DlgValue as string ?? "";
        foreach (var cell in _SellItemList)
            cell.SetActiveEx(false);

        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        for (var slot = 0; slot < avatar.mShopInvenInfo.Length; slot++)
        {
            var item = avatar.mShopInvenInfo[slot];
            if (item.mIndex == 0)
                continue;

            if (slot >= _SellItemList.Count)
                _SellItemList.AddRange(_SellItemTemplate.CopyBeside(slot + 1 - _SellItemList.Count));
            var cell = _SellItemList[slot];
            cell.SetActiveEx(true);
            var (silver, gold) = (avatar.mShopInvenSilverMoneyInfo[slot], avatar.mShopInvenGoldMoneyInfo[slot]);
            cell.Initialize(slot, item, silver, gold, VLUIPrivateShopSellItem.SellingView);
        }

        _ShopItemCountText.SetText($"{VLInvenUtil.GetCurAvatarShopInvenItemCount()} / {avatar.mShopInvenInfo.Length}");
        SaleLock.Start(_StopSaleBtn, _StopSaleText, SALE_COOL_TIME);
    }

    /// <summary>Each press locks the button afresh, so a request that is refused leaves it dead only for a while.</summary>
    public void OnStopSaleBtnClick()
    {
        SaleLock.Start(_StopSaleBtn, _StopSaleText, SALE_COOL_TIME);
        VL_NETWORK_OBJECT.Instance.T_SHOP_INVEN_STATE(0, "");
    }

    /// <summary>The chat window is the HUD's, which is hidden; it comes under this dialog until the dialog goes.</summary>
    public void OnChatBtnClick()
    {
        if (VLUIGame.Instance?.HUD is not { } hud)
            return;

        hud.SetChatPopupParent(Owner.Get<Widget>(), true);
        hud.ChatPopup.Open();
    }

    /// <summary>Back to the set-up view once the server says that my shop has closed.</summary>
    public void OnShopStateChage(ref VLDT.OBJECT_SHOP_STATE_INFO record)
    {
        if (record.mShopState != 0 || VLGame.Instance is not { } game || game.MyPlayer is not { ValidState: true } me)
            return;
        if (record.mObjectIndex != me.ObjectIndex || record.mUniqueNumber != me.UniqueNumber)
            return;

        game.MainCam.GotoState(VLGameCamera.E_STATE.GAME);
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELL, 0, E_DLG_OPT.DestroyCurrent);
    }

    public override bool OnABB() => true;

    protected override void OnCreate()
    {
        _StopSaleBtn.onClick = OnStopSaleBtnClick;
        _ChatBtn.onClick = OnChatBtnClick;
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        VLUIGame.Instance?.HUD?.ShowHUD(false);
        VLUIGame.Instance?.HUD?.BlockHUD(true);
    }

    protected override void OnHidden()
    {
        VLUIGame.Instance?.HUD?.ResetChatPopupParent();
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        VLUIGame.Instance?.HUD?.BlockHUD(false);
        VLUIGame.Instance?.HUD?.ShowHUD(true);
    }

    protected override void OnOpen() => Initialize();

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.R_SHOP_INVEN_INFO, Initialize);
        VLRefMessenger1<VLDT.OBJECT_SHOP_STATE_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_STATE_INFO,
            OnShopStateChage
        );
    }
}
