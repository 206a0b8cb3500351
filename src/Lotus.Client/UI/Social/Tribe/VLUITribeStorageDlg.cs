/*
 * Asks the server for the safe's contents and spreads the answer over the slots. OnOpen hides the
 * slots and sends the request; the reply comes as a message and fills them through SetItemData. A
 * successful withdrawal sends the same request again, so the amounts shown come from the server's
 * record and are not reckoned here. If a request can't be sent, the dialog says so and closes.
 */
namespace Lotus.Client.UI.Social;

/// <summary>My tribe's safe: ten slots of silver that anyone of the tribe may see and its master may draw on.</summary>
public sealed class VLUITribeStorageDlg : VLUIDlgBox
{
    public const int MaxWithdrawal = 100_000_000;
    private const int Unreachable = 12787;
    private const int Withdrawn = 12939;

    [Wired]
    private VLUITribeStorageSlot[] _StorageSlots = [];

    [Wired]
    private VLUIButton _CloseBtn = null!;

    public void SetItemData(int slot, int silver)
    {
        // The slot is shown counting from 1, and the amount to draw is capped: 250,000,000 gives
        // 100,000,000, while 40,000,000 stays as it is.
        var data = new UITribeStorageItemData
        {
            index = slot + 1,
            totalSilver = silver,
            retrievalSilver = Math.Min(silver, MaxWithdrawal),
        };
        // Slots beyond those wired in the layout are dropped.
        if (slot < _StorageSlots.Length)
            _StorageSlots[slot].SetItem(data, this);
    }

    protected override void OnCreate() => _CloseBtn.onClick = () => Close();

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen()
    {
        // Slots stay hidden until the reply fills them, so no amounts from an earlier opening are
        // seen.
        foreach (var slot in _StorageSlots)
            slot.Owner.SetActive(false);
        if (!VL_NETWORK_OBJECT.Instance.T_DEMAND_TRIBE_SAFE_INFO())
        {
            Tell.Toast(Unreachable);
            Close();
        }
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        // One method adds and removes, which keeps both sets of listeners the same.
        VLRefMessenger1<G_TRIBE_SAFE_INFO>.RegisterListener(mode, VLMsgID.R_TRIBE_MONEY_INFO_OK, R_TRIBE_MONEY_INFO_OK);
        VLMessenger.RegisterListener(mode, VLMsgID.R_WITHDRAW_TRIBE_SAFE_INFO_OK, R_WITHDRAW_TRIBE_SAFE_INFO_OK);
    }

    private void R_TRIBE_MONEY_INFO_OK(ref G_TRIBE_SAFE_INFO record)
    {
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        if (!VLTribeUtil.IsTribe(tribe))
            return;
        // Tribes count from 1 and the record's first index from 0, hence tribe - 1; without a
        // tribe the slots stay hidden.
        for (var slot = 0; slot < G_TRIBE_SAFE_INFO.SlotCount; slot++)
            SetItemData(slot, record.mTribeSafeInfo[tribe - 1, slot]);
    }

    private void R_WITHDRAW_TRIBE_SAFE_INFO_OK()
    {
        if (VL_NETWORK_OBJECT.Instance.T_DEMAND_TRIBE_SAFE_INFO())
            Tell.Toast(Withdrawn);
        else
        {
            Tell.Toast(Unreachable);
            Close();
        }
    }
}
