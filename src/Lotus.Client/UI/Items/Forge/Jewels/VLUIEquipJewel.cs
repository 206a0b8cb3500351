/*
 * Shows a chosen piece with its sockets and leads the player from a socket to the work it allows.
 * SetOnItemInfo takes the piece, SelectSocket then opens either the unlocking panel or the jewel
 * panel, and SetOnMaterialItemInfo checks a jewel from the bag against the selected socket. The
 * realm's answers arrive as messages; each is refused, played as a routine or shown at once, and
 * the piece is read back after the last two. The selected socket, the piece's slot and the jewel's
 * slot are shared by all these steps, so a change of piece or socket also drops the jewel.
 */
using System.Collections;
using Lotus.Engine.Timing;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Rules.VLJewelUtil;

namespace Lotus.Client.UI.Items;

/// <summary>
/// The forge's socket panel: a piece's five sockets, the opening or re-rolling of them, and the setting and taking out
/// of jewels. Every change is the realm's; the panel plays the answer out over the sockets and reads the piece back.
/// </summary>
public sealed class VLUIEquipJewel : VLUIEquipGrowthFundamentalUI
{
    private const int ChooseSocket = 99719;
    private const int ChooseJewelForSocket = 13020;
    private const int LockedWithoutSockets = 99707;
    private const int LockedWithSockets = 99717;
    private const int Guidance = 99708;
    private const int JewelPrompt = 99712;
    private const int WorkFailed = 99718;
    private const int SocketTaken = 99715;
    private const int SocketLocked = 13008;
    /// <summary>
    /// A result of 0 is the refusal; any other value counts as success.
    /// </summary>
    private const int Failed = 0;

    [Wired]
    private VLUIJewelSocket[] _JewelSocket = [];

    [Wired]
    private VLUIJewelEquip _EquipJewel = null!;

    [Wired]
    private VLUIUnlockSocket _UnlockSocket = null!;

    [Wired]
    private Label _JewelDesCriptionLabel = null!;

    [Wired]
    private Label[] _JewelAbilityLabel = [];

    [Wired]
    private VLUIInventoryItemInfoPopup _InventoryItemInfoPopup = null!;

    [Wired]
    private SceneObject _WholeEffect = null!;

    /// <summary>
    /// Handle of the one effect that may run; starting another stops it first.
    /// </summary>
    private Routine? _EffectCo;
    private ITEM_FACTOR _ObjectJewelFactor;
    private List<ItemAbilityRow> _matJewelList = [];

    public int CurSelectSlot { get; private set; } = -1;

    public IReadOnlyList<VLUIJewelSocket> Sockets => _JewelSocket;

    public VLUIJewelEquip EquipJewel => _EquipJewel;

    public VLUIUnlockSocket UnlockSocket => _UnlockSocket;

    public bool IsPlayingEffect => _EffectCo is { IsDone: false };

    public bool IsWholeEffectOn => _WholeEffect.IsActiveSelf;

    /// <summary>
    /// Built anew at each read, so panels get the piece as it is at that moment. An equipment index
    /// other than -1 marks it as worn.
    /// </summary>
    private JewelPiece Selection =>
        new(_GrowthObjectItem.MyItem, _GrowthObjectItem.InvenIdx, _GrowthObjectItem.EquipIdx != -1);

    private JewelChoice Jewel =>
        _GrowthMaterialItem is { } material ? new(material.MyItem, material.InvenIdx) : JewelChoice.None;

    /// <summary>
    /// The first ability that a new jewel shares with one already set anywhere in the piece, by its text; the
    /// special abilities may be doubled.
    /// </summary>
    public static int? SharedAbility(ITEM_FACTOR piece, ITEM_FACTOR jewel, VL_ITEM_DATA jewelRow)
    {
        var incoming = VLItemUtil.GetItemAbilityList(jewel, jewelRow);
        for (var k = 0; k < MAX_SOCKET_SIZE; k++)
        {
            // A socket whose value the item table does not know has no abilities to compare and is
            // passed over.
            if (!VLItemDataTable.TRY_GET_ITEM_DATA(piece.mSocketInfo[k], out var set))
                continue;

            // A socket stores only the jewel's index, so a blank item with that index stands for
            // it when its abilities are looked up.
            var socketed = default(ITEM_FACTOR);
            socketed.Initialize();
            socketed.mIndex = set.mIndex;
            foreach (var old in VLItemUtil.GetItemAbilityList(socketed, set))
            {
                if (VLItemUtil.IsSpecialItemAbility(old.Ability))
                    continue;

                foreach (var added in incoming)
                {
                    // The first match ends the search. If the piece already has abilities A and B
                    // and the new jewel brings B and C, the text of B is returned.
                    if (!VLItemUtil.IsSpecialItemAbility(added.Ability) && added.Ability == old.Ability)
                        return added.TextId;
                }
            }
        }
        return null;
    }

    public override void SetOnItemInfo(int slot, bool isEquip)
    {
        _ContentScriptLabel.SetActiveEx(false);
        // Compared before the next line overwrites the old piece. The same piece shown again keeps
        // its selected socket, while a different one starts with none.
        var same = _GrowthObjectItem.MyItem.IsAuctionEqualItem(_SelectItem);
        _GrowthObjectItem.MyItem = _SelectItem;
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out var row))
        {
            ReSetUI();
            return;
        }

        // Exactly one of the two places is meant to be set: a worn piece has no bag slot, and a
        // carried one has no equipment slot.
        _GrowthObjectItem.InvenIdx = isEquip ? -1 : slot;
        _GrowthObjectItem.EquipIdx = isEquip ? VLItemUtil.GetItemEquipmentSlotIndex(row.mSort) : -1;
        if (!same)
            CurSelectSlot = -1;
        SetItemDetail(row);
    }

    public override void SetItemDetail(VL_ITEM_DATA data)
    {
        ResetJewelAbilityLabel();
        // A jewel has no sockets to work on, so choosing one as the piece resets the panel.
        if (VLItemUtil.IsJewelItem(data.mSort))
        {
            ReSetUI();
            return;
        }

        _GrowthObjectItem.SetItemWithJewel(data);
        if (data.mIndex != _SelectItem.mIndex)
            ReSetUI();

        // Sockets below the piece's count are open: with a count of 3, sockets 0 to 2 are open and
        // 3 onwards are locked.
        for (var k = 0; k < MAX_SOCKET_SIZE && k < _JewelSocket.Length; k++)
            _JewelSocket[k].Init(k, _SelectItem.mSocketInfo[k], this, k < _SelectItem.mSocketCount);
        // Dropped here explicitly, because SelectSocket is called with the slot already selected
        // and drops the jewel only when the slot changes.
        DropJewel();
        SelectSocket(CurSelectSlot);
    }

    /// <summary>
    /// Sorts the slot into one of four cases: none chosen, locked, holding a jewel, or open and
    /// empty. The first two lead to the unlocking panel and the last two to the jewel panel; one is
    /// closed whenever the other opens.
    /// </summary>
    public void SelectSocket(int slot)
    {
        ResetJewelAbilityLabel();
        _InventoryItemInfoPopup.SetActiveEx(false);
        var previous = CurSelectSlot;
        CurSelectSlot = slot;
        var item = _GrowthObjectItem.MyItem;
        // Without a piece the slot is remembered but no panel opens.
        if (item.mIndex == 0)
            return;

        if (slot is < 0 or >= MAX_SOCKET_SIZE)
        {
            SetGuidance("");
            _EquipJewel.Close();
            _JewelDesCriptionLabel.Text = VLStringTable.Get(ChooseSocket);
            _UnlockSocket.Open(Selection, CurSelectSlot);
            return;
        }

        // A jewel already picked survives a second tap on its own socket, but not a move to
        // another one.
        if (slot != previous)
            DropJewel();
        foreach (var socket in _JewelSocket)
            socket.SetClickEffect(CurSelectSlot);

        // The count is also the index of the first locked socket: with 2 open, slot 2 is locked
        // and slot 1 goes on.
        if (CurSelectSlot >= item.mSocketCount)
        {
            SetGuidance("");
            _JewelDesCriptionLabel.Text = VLStringTable.Get(
                item.mSocketCount > 0 ? LockedWithSockets : LockedWithoutSockets
            );
            _EquipJewel.Close();
            _UnlockSocket.Open(Selection, CurSelectSlot);
            return;
        }

        if (VLItemDataTable.TRY_GET_ITEM_DATA(item.mSocketInfo[CurSelectSlot], out var jewel))
        {
            SetGuidance("");
            _JewelDesCriptionLabel.Text = VLStringTable.Get(jewel.mNameID);
            // The popup needs a whole item, so one is made from the index, the only thing the
            // socket holds; -1 is passed as its slot because it is not in the bag.
            _ObjectJewelFactor = default;
            _ObjectJewelFactor.Initialize();
            _ObjectJewelFactor.mIndex = jewel.mIndex;
            _InventoryItemInfoPopup.SetActiveEx(true);
            _InventoryItemInfoPopup.SetInfo(-1, _ObjectJewelFactor, E_ITEM_INFO_FROM.ENHANCED);
        }
        else
        {
            SetGuidance(VLStringTable.Get(ChooseJewelForSocket));
            _JewelDesCriptionLabel.Text = "";
        }

        _UnlockSocket.Close();
        _EquipJewel.Open(Selection, Jewel, CurSelectSlot);
    }

    public override void SetOnMaterialItemInfo(int slot)
    {
        if (_GrowthMaterialItem is not { } material)
            return;

        // The material slot must be filled before the checks below, which read the jewel from it
        // and empty it again on refusal.
        if (VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out _))
        {
            material.MyItem = _SelectItem;
            material.InvenIdx = slot;
            material.SetItemJewel(true);
        }

        ResetJewelAbilityLabel();
        var piece = _GrowthObjectItem.MyItem;
        int refusal;
        if (CurSelectSlot is >= 0 and < MAX_SOCKET_SIZE)
        {
            // A socket that holds something is refused first, then a locked one. Only an open and
            // empty socket reaches ShowJewelChoice.
            if (piece.mSocketInfo[CurSelectSlot] != 0)
                refusal = SocketTaken;
            else if (CurSelectSlot < piece.mSocketCount)
            {
                if (!VLItemDataTable.TRY_GET_ITEM_DATA(material.MyItem.mIndex, out var jewel))
                {
                    DropJewel();
                    return;
                }

                ShowJewelChoice(material, jewel);
                return;
            }
            else
                refusal = SocketLocked;
        }
        else
            refusal = ChooseSocket;

        // The three refusals meet here: the player sees the reason, and the jewel is taken out of
        // the material slot.
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(refusal));
        DropJewel();
    }

    public override void SetOffMaterialItem()
    {
        base.SetOffMaterialItem();
        ResetJewelAbilityLabel();
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(JewelPrompt));
    }

    public override void ResetAdditionalUI()
    {
        SetGuidance(VLStringTable.Get(Guidance));
        _JewelDesCriptionLabel.Text = "";
        CurSelectSlot = -1;
        SetWholeEffect(false);
        ResetJewelAbilityLabel();
        _EquipJewel.Close();
        _UnlockSocket.Close();
        foreach (var socket in _JewelSocket)
            socket.RefreshUI();
        // A stopped effect cannot reach its own last steps, which is why the whole-panel effect is
        // switched off separately above.
        this.SafeStopRoutine(ref _EffectCo);
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(JewelPrompt));
        // With no socket selected the panel rests on unlocking, so this is opened again after both
        // panels were closed.
        _UnlockSocket.Open(Selection, -1);
        _InventoryItemInfoPopup.SetActiveEx(false);
    }

    /// <summary>
    /// Nothing in the bag counts as material until a piece has been chosen.
    /// </summary>
    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) =>
        _GrowthObjectItem.MyItem.mIndex != 0
        && VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row)
        && VLItemUtil.IsJewelItem(row.mSort);

    public void R_ITEM_HOLE_OK(int tResult, int tHoleNum)
    {
        if (Refused(tResult))
            return;

        // The old count is still on the shown piece, as it is read back only at the end of the
        // effect.
        var before = _GrowthObjectItem.MyItem.mSocketCount;
        // A count may equal the maximum, unlike the socket index in R_ITEM_HOLE_PLUS_OK, which
        // must stay below it.
        if (before > MAX_SOCKET_SIZE || tHoleNum is < 0 or > MAX_SOCKET_SIZE)
            ShowWithoutEffect();
        else
            Play(PlayEffect_UnlockSocket(before, tHoleNum));
    }

    public void R_ITEM_HOLE_PLUS_OK(int tResult, int tHoleIndex, int tItemIndex)
    {
        if (Refused(tResult))
            return;

        // PlayEffect_EquipJewel indexes the socket array without a check of its own, so the index
        // is tested here against the array as well as the maximum.
        if (tHoleIndex is < 0 or >= MAX_SOCKET_SIZE || tHoleIndex >= _JewelSocket.Length)
            ShowWithoutEffect();
        else
            Play(PlayEffect_EquipJewel(tItemIndex, tHoleIndex));
    }

    /// <summary>
    /// Item index 0 stands for an empty socket, so taking out runs through the same checks and
    /// effect as setting.
    /// </summary>
    public void R_ITEM_HOLE_MINUS_OK(int tResult, int tHoleIndex) => R_ITEM_HOLE_PLUS_OK(tResult, tHoleIndex, 0);

    /// <summary>
    /// Closes the old sockets from last to first, then opens the new ones from first to last. Going
    /// from 2 sockets to 3 waits 0.5 + 0.8 + 3 × 0.4 + 0.5 = 3 seconds; a piece without sockets
    /// skips the closing and its 0.8. Input through the owner stays blocked until the end.
    /// </summary>
    public IEnumerator PlayEffect_UnlockSocket(int beforeCount, int afterCount)
    {
        _Owner?.Block(true);
        SetWholeEffect(true);
        yield return Wait.Seconds(0.5f);
        if (_GrowthObjectItem.MyItem.mSocketCount > 0)
        {
            // The smaller of count and array length keeps the loop inside the array if the layout
            // has fewer sockets than the piece.
            for (var i = Math.Min(beforeCount, _JewelSocket.Length) - 1; i >= 0; i--)
                _JewelSocket[i].SocketCloseEffect();
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_508);
            yield return Wait.Seconds(0.8f);
        }

        for (var i = 0; i < afterCount && i < _JewelSocket.Length; i++)
        {
            _JewelSocket[i].SocketOpenEffect();
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_507);
            yield return Wait.Seconds(0.4f);
        }

        // The piece is read back only now, so that its new sockets do not show before the
        // animation has opened them.
        SetResultItem();
        yield return Wait.Seconds(0.5f);
        SetWholeEffect(false);
        _EquipJewel.IsGoldJewelRemove = false;
        _Owner?.Block(false);
    }

    public IEnumerator PlayEffect_EquipJewel(int itemIndex, int tHoleIndex)
    {
        _Owner?.Block(true);
        var socket = _JewelSocket[tHoleIndex];
        if (itemIndex != 0)
        {
            PlaySound(E_EXTRA_SOUND_TYPE.HIT_BY_SKILL_54);
            socket.SocketEquipEffect();
        }
        else
        {
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_507);
            // The answer does not say how the jewel was removed, so the jewel panel's flag chooses
            // between the destroying and the plain effect.
            if (_EquipJewel.IsGoldJewelRemove)
                socket.SocketDestoryEffect();
            else
                socket.SocketUnEquipEffect();
        }

        yield return Wait.Seconds(0.25f);
        // The picture changes a quarter of a second into the effect, and the piece is read back
        // after 0.8 seconds in all.
        socket.SetJewelItem(itemIndex);
        yield return Wait.Seconds(0.55f);
        SetResultItem();
        _Owner?.Block(false);
    }

    public void SetWholeEffect(bool isOn)
    {
        _WholeEffect.SetActive(isOn);
        if (isOn)
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_509);
    }

    public void ResetJewelAbilityLabel()
    {
        foreach (var label in _JewelAbilityLabel)
            label.Text = "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBottomFunc(false);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        this.SafeStopRoutine(ref _EffectCo);
    }

    protected override void RegisterListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_ITEM_HOLE_PLUS_OK, R_ITEM_HOLE_PLUS_OK);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_ITEM_HOLE_MINUS_OK, R_ITEM_HOLE_MINUS_OK);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_ITEM_HOLE_OK, R_ITEM_HOLE_OK);
    }

    /// <summary>
    /// True means that the answer has been dealt with, message and reset included, so the caller
    /// must return at once.
    /// </summary>
    private bool Refused(int result)
    {
        if (result != Failed)
            return false;

        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(WorkFailed));
        ReSetUI();
        return true;
    }

    private void Play(IEnumerator effect)
    {
        // Two effects at once would animate the same sockets, and the single handle could stop
        // only the later one.
        this.SafeStopRoutine(ref _EffectCo);
        _EffectCo = StartRoutine(effect);
    }

    /// <summary>An answer that names no socket the panel has is not played out; the piece is only read back.</summary>
    private void ShowWithoutEffect()
    {
        this.SafeStopRoutine(ref _EffectCo);
        SetResultItem();
        SetWholeEffect(false);
        // The effect stopped above may have blocked the owner and can no longer release it.
        _Owner?.Block(false);
    }

    private void ShowJewelChoice(VLUIEquipGrowthMaterialItem material, VL_ITEM_DATA jewel)
    {
        _matJewelList = VLItemUtil.GetItemAbilityList(material.MyItem, jewel);
        // A shared ability changes how the jewel is marked but does not end the choice: its
        // abilities are still listed, and the jewel panel still receives it.
        if (SharedAbility(_GrowthObjectItem.MyItem, material.MyItem, jewel) is not null)
            material.SetItemJewel(false);

        // The shorter of labels and abilities sets the limit; abilities beyond the last label are
        // not shown.
        for (var i = 0; i < _JewelAbilityLabel.Length && i < _matJewelList.Count; i++)
        {
            var line = _matJewelList[i];
            // A special ability is followed by its description, an ordinary one by its base value,
            // so a base of 12 reads as the name and +12.
            _JewelAbilityLabel[i].Text = VLItemUtil.IsSpecialItemAbility(line.Ability)
                ? VLStringTable.Get(line.TextId) + ":" + VLItemUtil.GetSpecialItemAbilityScription(line.Ability)
                : string.Format("{0} +{1}", VLStringTable.Get(line.TextId), line.Base);
        }

        // Jewel is read from the material slot, which SetOnMaterialItemInfo has filled before this
        // call.
        _EquipJewel.SetMaterial(Jewel);
        _JewelDesCriptionLabel.Text = VLStringTable.Get(jewel.mNameID);
    }

    /// <summary>Empties the jewel's slot, which then asks for one again.</summary>
    private void DropJewel()
    {
        _GrowthMaterialItem?.ResetItem();
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(JewelPrompt));
    }

    /// <summary>The panel's guidance is shown while it has something to say.</summary>
    private void SetGuidance(string text)
    {
        _ContentScriptLabel.Text = text;
        _ContentScriptLabel.SetActiveEx(text.Length > 0);
    }
}
