/*
 * Keeps the state of one quick slot and draws it. Init must come first, as it gives the slot its
 * panel and its row in the record. UpdateKeyInfo then copies that row, and when the contents are
 * new, Fill clears the slot and lets Item_ResetKeyInfo or Skill_ResetKeyInfo work out the kind and
 * the cool-down length. UpdateEx, driven by the panel, advances the ring, the cool-down, automatic
 * use and the long press.
 */
using Lotus.Client.Actors;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// One quick slot. The server's record decides what it holds and whether it uses itself; the client decides only its
/// cool-down and what a touch means.
/// </summary>
[Needs(typeof(VLUIButton))]
public sealed partial class VLUIHotKey : Component
{
    private const int SortColumn = 0;
    private const int NumberColumn = 1;
    private const int AutoUseStateColumn = 2;
    private const int AutoUseTimeColumn = 3;

    [Wired]
    private VLUIItem ItemUI = null!;

    [Wired]
    private Image SkillIcon = null!;

    [Wired]
    private Image CoolImg = null!;

    [Wired]
    private Image DisableImg = null!;

    private int _KeyIndex;
    private VLUIHotKeyPanel _Owner = null!;
    private float _CurCoolTime;

    /// <summary>
    /// Each kind is one bit, so a slot can be of two kinds and one question can cover several: a
    /// potion of the value 6 answers to both ITEM_HP_POTION and ITEM_MP_POTION. NONE answers to
    /// nothing.
    /// </summary>
    [Flags]
    public enum E_KEY_TYPE
    {
        NONE = 0,
        ITEM_HP_POTION = 2,
        ITEM_MP_POTION = 4,
        ITEM_RETURN_HOME = 8,
        ITEM_ZONE_MOVE = 16,
        SKILL_RECOVERY = 32,
        SKILL_HOSIN = 64,
        SKILL_BUFF = 128,
        SKILL_PARTY = 256,
        SKILL_LONG_JUMP = 512,
        SKILL_FAST_RUN = 1024,
    }

    public E_KEY_TYPE KeyType { get; private set; }

    /// <summary>One of <see cref="HotKeySort"/>.</summary>
    public int ItemSort { get; private set; }

    /// <summary>The index of the item or of the skill.</summary>
    public int ItemIndex { get; private set; }

    public int ItemCount { get; private set; }

    public bool IsUsable { get; private set; }

    public float ItemCoolTime { get; private set; }

    public bool IsValid => ItemSort != HotKeySort.Empty;

    public bool IsSkill => ItemSort == HotKeySort.Skill;

    public bool IsItem => ItemSort == HotKeySort.Item;

    public bool IsInCoolTime => _CurCoolTime > 0;

    private static VLMyPlayerActor? MyPlayer => VLGame.Instance?.MyPlayer;

    private VLUIButton _SelfBtn => field ??= Owner.Get<VLUIButton>()!;

    /// <summary>Whether the slot is of any of these kinds.</summary>
    public bool CheckKeyType(E_KEY_TYPE keyType) => (KeyType & keyType) != 0;

    public void Init(VLUIHotKeyPanel owner, int idx)
    {
        _Owner = owner;
        _KeyIndex = idx;
        _AutoUseFxRot = 0;
        ClearKeyInfo();
    }

    /// <summary>Reads the server's record. Unless forced, a slot with the same contents keeps its cool-down.</summary>
    public void UpdateKeyInfo(bool forcedly)
    {
        var record = CUR_AVATAR.mItemHotkeyInfo;
        var (sort, number) = (record[_KeyIndex, SortColumn], record[_KeyIndex, NumberColumn]);
        if (sort == HotKeySort.Empty)
        {
            if (IsValid)
                ClearKeyInfo();
            return;
        }

        // Fill also ends a running cool-down, which is why unchanged contents are left alone
        // unless the caller insists.
        if (forcedly || sort != ItemSort || number != ItemIndex)
            Fill(sort, number);
        if (IsItem)
            Item_UpdateItemCount();

        // These must follow Fill, which resets them to -1 and 0, and the two calls after them need
        // the IsUsable that the count has just set.
        AutoUseState = record[_KeyIndex, AutoUseStateColumn];
        AutoUseTime = record[_KeyIndex, AutoUseTimeColumn];
        ResetAutoUseState();
        ResetUsableState();
    }

    public void UpdateEx()
    {
        // The cool-down goes before automatic use, so a slot whose wait ends in this frame can act
        // in the same frame.
        UpdateAutoUseFx();
        UpdateCoolTime();
        ProcessAutoUse();
        ProcessTouch();
    }

    public void StartCoolTime()
    {
        // Starts again from the full length, even if a cool-down is already running.
        _CurCoolTime = ItemCoolTime;
        ShowCoolImage(true);
        UpdateCoolImage();
    }

    private void Fill(int sort, int number)
    {
        // Clearing comes first so that nothing of the old contents is left, such as the icon of a
        // skill under a new item. The sort and the index come next, because the reset methods read
        // ItemIndex.
        ClearKeyInfo();
        (ItemSort, ItemIndex) = (sort, number);
        if (IsItem)
            Item_ResetKeyInfo();
        else if (IsSkill)
            Skill_ResetKeyInfo();
    }

    private void ClearKeyInfo()
    {
        // An AutoUseState of -1 counts as off, since IsAutoUseState asks for 1. The flags must be
        // false before ResetAutoUseState at the end, which hides the ring and the mark by them.
        KeyType = E_KEY_TYPE.NONE;
        (ItemSort, ItemIndex, ItemCount, ItemCoolTime) = (HotKeySort.Empty, 0, 0, 0);
        (IsUsable, IsAutoUsable) = (false, false);
        (AutoUseState, AutoUseTime) = (-1, 0);

        ItemUI.SetActiveEx(false);
        SkillIcon.SetActiveEx(false);
        DisableImg.SetActiveEx(false);
        EndCoolTime();
        ResetAutoUseState();
    }

    private void ResetUsableState()
    {
        DisableImg.SetActiveEx(IsValid && !IsUsable);
        _SelfBtn.SetInteractable(IsUsable);
    }

    private void UpdateCoolTime()
    {
        if (!IsValid || !IsInCoolTime)
            return;

        // Drawn before the subtraction, so the fill does not go below 0: with 0.01 s left and a
        // frame of 0.016 s the time falls to -0.006, and EndCoolTime then sets it to 0 and hides
        // the image.
        UpdateCoolImage();
        _CurCoolTime -= Clock.DeltaTime;
        if (!IsInCoolTime)
            EndCoolTime();
    }

    private void EndCoolTime()
    {
        _CurCoolTime = 0;
        ShowCoolImage(false);
    }

    private void ShowCoolImage(bool val)
    {
        CoolImg.SetActiveEx(val);
        _SelfBtn.SetInteractable(!val);
    }

    /// <summary>
    /// The share of the wait that is left: 0.35 s of 0.7 s fills half. The test keeps a length of 0
    /// from being a divisor.
    /// </summary>
    private void UpdateCoolImage() => CoolImg.Fill = ItemCoolTime > 0 ? _CurCoolTime / ItemCoolTime : 0;
}
