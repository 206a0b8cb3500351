/*
 * Shows one slot's number and silver and checks a withdrawal before asking the server for it.
 * SetItem supplies the data and the dialog that owns the slot, and a click without data does
 * nothing. The amounts aren't changed here after a request; the dialog refills the slot once the
 * server confirms.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One slot of the safe, and its withdraw button.</summary>
public sealed class VLUITribeStorageSlot : Component
{
    private const int NotMaster = 12935;
    private const int TooFewSubMasters = 12884;
    private const int TooLittle = 12940;
    private const int PurseFull = 10898;
    private const long LargestPurse = 2_000_000_000;

    [Wired]
    private VLUIButton _WithDrawBtn = null!;

    [Wired]
    private Label _SlotNumberLabel = null!;

    [Wired]
    private Label _SlotSliverLabel = null!;

    private UITribeStorageItemData? _ItemData;
    private VLUITribeStorageDlg? _Owner;

    public void SetItem(UITribeStorageItemData? data, VLUITribeStorageDlg owner)
    {
        // The slot is hidden first and shown again only when there is data, so null leaves it
        // hidden.
        Owner.SetActive(false);
        _Owner = owner;
        if (data is null)
            return;
        _ItemData = data;
        _SlotNumberLabel.SetText($"{data.index}");
        _SlotSliverLabel.SetText($"{data.totalSilver:N0}");
        Owner.SetActive(true);
    }

    /// <summary>The sub-masters that stand beside my tribe's master.</summary>
    public static int CheckSubMasterNumber()
    {
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        // A seat is taken when its name isn't empty; a player without a tribe gets 0, which also
        // keeps tribe - 1 from going below the array.
        return VLTribeUtil.IsTribe(tribe)
            ? Enumerable
                .Range(0, G_TRIBE_INFO.SubMasterCount)
                .Count(seat => VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeMaster_2[tribe - 1, seat].Length > 0)
            : 0;
    }

    public void OnClickWithDraw()
    {
        if (_ItemData is not { } data)
            return;
        // The tests run in order and the first failure gives the message. Since retrievalSilver is
        // capped at MaxWithdrawal, the third test passes only for a full 100,000,000. The purse
        // sum is made in long: 1,900,000,000 plus that amount just fits, one silver more is
        // refused. The request takes the slot counted from 0, and the dialog closes if it can't be
        // sent.
        if (!VLTribeUtil.IsTribeMaster())
            Tell.Error(NotMaster);
        else if (CheckSubMasterNumber() < VLTribeUtil.WithDrawNeedMemeber)
            Tell.Error(TooFewSubMasters);
        else if (data.retrievalSilver < VLUITribeStorageDlg.MaxWithdrawal)
            Tell.Error(TooLittle);
        else if ((long)VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney + data.retrievalSilver > LargestPurse)
            Tell.Error(PurseFull);
        else if (!VL_NETWORK_OBJECT.Instance.T_WITHDRAW_TRIBE_SAFE_INFO(data.index - 1))
            _Owner?.Close();
    }

    protected override void OnCreate() => _WithDrawBtn.onClick = OnClickWithDraw;
}
