using Lotus.Client.Core;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The owner's shop while it is closed: its 25 slots, stocked from the bag at a price each, its name, and the button
/// that opens it. Every change comes back from the server, which owns the shop.
/// </summary>
public sealed class VLUIPrivateShop : Component
{
    public const int SALE_COOL_TIME = 2000;
    private const int NameSavedSound = 2;

    [Wired]
    private VLUICalculater _VLUICalculater = null!;

    [Wired]
    private VLUIPrivateShopSellItem _SellItemTemplate = null!;

    [Wired]
    private TextField _ShopNameInputField = null!;

    [Wired]
    private Label _ShopItemCountText = null!;

    [Wired]
    private VLUIButton _SaveShopNameBtn = null!;

    [Wired]
    private VLUIButton _StartSaleBtn = null!;

    [Wired]
    private Label _StartSaleTxt = null!;

    private readonly List<VLUIPrivateShopSellItem> _SellItemList = [];
    private VLUIPrivateShopDlg? _Owner;
    private int _SelectedSlotIndex = -1;
    private string _ShopName = "";

    // A name typed and refused, which the save button must not go on to save as something else.
    private bool _IsNameRefused;

    private enum NameCheck
    {
        Accepted = 0,
        Empty = 1,
        SpecialCharacters = 2,
        BannedWord = 3,
    }

    public IReadOnlyList<VLUIPrivateShopSellItem> Cells => _SellItemList;

    public string ShopName => _ShopName;

    public int SelectedSlotIndex => _SelectedSlotIndex;

    public void InitializeOrReset(VLUIPrivateShopDlg owner)
    {
        _Owner = owner;
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        for (var slot = 0; slot < avatar.mShopInvenInfo.Length; slot++)
        {
            var item = avatar.mShopInvenInfo[slot];
            var (silver, gold) = (avatar.mShopInvenSilverMoneyInfo[slot], avatar.mShopInvenGoldMoneyInfo[slot]);
            if (slot >= _SellItemList.Count)
            {
                var cell = _SellItemTemplate.CopyBeside(1)[0];
                _SellItemList.Add(cell);
                cell.OnItemBtnAction = OnItemBtnClick;
                cell.OnCancleOrBuyBtnAction = CancleSaleItemBtnClick;
            }
            _SellItemList[slot].SetActiveEx(item.mIndex != 0);
            _SellItemList[slot].Initialize(slot, item, silver, gold, VLUIPrivateShopSellItem.SetUpView);
        }

        _ShopItemCountText.SetText($"{VLInvenUtil.GetCurAvatarShopInvenItemCount()} / {avatar.mShopInvenInfo.Length}");
        SaleLock.Start(_StartSaleBtn, _StartSaleTxt, SALE_COOL_TIME);
    }

    public void OnItemBtnClick(int slot)
    {
        var shop = VL_GLOBAL_DATA.CUR_AVATAR.mShopInvenInfo;
        if (slot >= 0 && slot < shop.Length)
            _Owner?.OnPrivateShopItemClick(slot, shop[slot]);
    }

    public void OnItemClicked(int slot, ITEM_FACTOR item)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
        {
            Log.Error($"##### [mIndex:[{item.mIndex}]]-아이템 데이터가 잘못되었습니다.");
            return;
        }

        var shop = VL_GLOBAL_DATA.CUR_AVATAR.mShopInvenInfo;
        if (VLItemUtil.IsBindItem(row))
            Tell.Toast(PrivateShopText.Bound);
        else if (VLItemUtil.IsDuplicateItem(row) && shop.Any(stocked => stocked.mIndex == item.mIndex))
            Tell.Toast(PrivateShopText.AlreadyStocked);
        else if (VLInvenUtil.GetCurAvatarShopInvenItemCount() >= shop.Length)
            Tell.Toast(PrivateShopText.ShelvesFull);
        else
        {
            _SelectedSlotIndex = slot;
            _VLUICalculater.SetActiveEx(true);
            _VLUICalculater.Initialize(
                item.mDuplication,
                VLUICalculater.E_CALCULATER_FROM.PRIVATE_SHOP,
                RegistSaleItem
            );
        }
    }

    /// <param name="count">0 from a keypad that was cancelled: then nothing is sent and the bag slot stays chosen.</param>
    public void RegistSaleItem(int count, int silver, int gold)
    {
        if (count < 1)
            return;

        VL_NETWORK_OBJECT.Instance.T_INVENTORY_TO_SHOP_INVEN(_SelectedSlotIndex, count, -1, silver, gold);
        _SelectedSlotIndex = -1;
    }

    /// <summary>
    /// The slot goes when the server has taken it off the shelf, with the fill that follows: a request that is refused
    /// leaves it in view, as it is still on sale.
    /// </summary>
    public void CancleSaleItemBtnClick(int slot)
    {
        var shop = VL_GLOBAL_DATA.CUR_AVATAR.mShopInvenInfo;
        if (slot < 0 || slot >= shop.Length || shop[slot].mIndex == 0)
            return;

        var item = shop[slot];
        if (VLInvenUtil.GetAvailableSlotIndexInInven(item.mIndex, item.mDuplication) == -1)
        {
            Tell.Toast(PrivateShopText.NoRoom);
            return;
        }

        VL_NETWORK_OBJECT.Instance.T_SHOP_INVEN_TO_INVENTORY(slot, item.mDuplication, -1);
    }

    public void OnStartSaleBtnClick()
    {
        if (VLInvenUtil.GetCurAvatarShopInvenItemCount() < 1)
        {
            Tell.Toast(PrivateShopText.NothingStocked);
            return;
        }

        if (_ShopName.Length == 0)
            _ShopName = DefaultName;
        VL_NETWORK_OBJECT.Instance.T_SHOP_INVEN_STATE(1, _ShopName);
    }

    public void OnShopNameChange(string name)
    {
        var (check, checkedName) = Check(name);
        if (check is NameCheck.SpecialCharacters or NameCheck.BannedWord)
        {
            // The shop keeps the name it had, and the save that may follow in the same press saves nothing.
            _IsNameRefused = true;
            _ShopNameInputField.SetQuietly(_ShopName);
            Tell.Toast(
                check == NameCheck.SpecialCharacters ? PrivateShopText.SpecialCharacters : PrivateShopText.BannedWord
            );
            return;
        }

        _IsNameRefused = false;
        _ShopName = check == NameCheck.Empty ? DefaultName : checkedName;
        PrefsStore.SetString(VLPPK.PRIVATE_SHOP_NAME, _ShopName);
        Tell.Toast(PrivateShopText.NameSaved);
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(NameSavedSound, 1);
    }

    /// <summary>Opens the selling view for my own shop once the server says that it is open.</summary>
    public void OnShopStateChage(ref VLDT.OBJECT_SHOP_STATE_INFO record)
    {
        if (record.mShopState == 0 || VLGame.Instance is not { } game || game.MyPlayer is not { ValidState: true } me)
            return;
        if (record.mObjectIndex != me.ObjectIndex || record.mUniqueNumber != me.UniqueNumber)
            return;

        game.MainCam.FixCamera(SellingCameraOffset, 1, 161);
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELLING, _ShopName, E_DLG_OPT.DestroyCurrent);
    }

    private static readonly System.Numerics.Vector3 SellingCameraOffset = new(0.31f, 1, 5);

    private static string DefaultName =>
        VLStringTable.Format(PrivateShopText.DefaultName, VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName);

    private static (NameCheck, string) Check(string name)
    {
        if (name.Length == 0)
            return (NameCheck.Empty, name);
        if (VLStringUtil.CheckSpecialText(name))
            return (NameCheck.SpecialCharacters, name);
        if (VLStringUtil.CheckBanWord(name))
            return (NameCheck.BannedWord, name);
        return (
            NameCheck.Accepted,
            name.Length > VLGameDef.MAX_PRIVATE_SHOP_NAME - 1 ? name[..VLGameDef.MAX_PRIVATE_SHOP_NAME] : name
        );
    }

    /// <returns>Whether a keypad was open.</returns>
    public bool CancelKeypad()
    {
        if (!_VLUICalculater.IsActiveSelf())
            return false;

        _VLUICalculater.OnCancleBtnClick();
        return true;
    }

    protected override void OnCreate()
    {
        _StartSaleBtn.onClick = OnStartSaleBtnClick;
        // The press has already ended the edit of a name being typed, and so accepted it.
        _SaveShopNameBtn.onClick = OnSaveShopNameBtnClick;
        _ShopNameInputField.EditEnded += OnShopNameChange;
        _ShopNameInputField.Changed += _ => _IsNameRefused = false;
    }

    /// <summary>Saves the name that was accepted last, unless the name typed since was refused.</summary>
    private void OnSaveShopNameBtnClick()
    {
        if (_IsNameRefused)
        {
            _IsNameRefused = false;
            return;
        }
        OnShopNameChange(_ShopName);
    }
}
