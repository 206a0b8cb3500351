/*
 * Draws a page of character slots and keeps track of the selected one. Activate leads to
 * ResetInfo, which fills the rows, has the view place its models and selects the saved slot;
 * SelectCharSlot then updates the focus, buttons and countdown. Two numbers steer it:
 * _SelectedCharSlotIndex counts through the whole account, and _SelectedCharMergeTab is the page,
 * so a row is the slot less FirstSlot. Initialize must supply the view before Activate is called.
 */
using System.Collections;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>The account's nine slots, three to a page, and what can be done with the selected one.</summary>
public sealed partial class VLUICharSelectPanel : Component
{
    private const int SlotsPerPage = 3;
    private const int NoSlot = -1;

    [Wired]
    private SceneObject _NormalCharGrp = null!;

    [Wired]
    private SceneObject _DeleteCharBtnObj = null!;

    [Wired]
    private SceneObject _BlockImg = null!;

    [Wired]
    private VLUIButton[] _CharSelectBtns = [];

    [Wired]
    private VLUIButton[] _CharCreateBtns = [];

    [Wired]
    private Image[] _TribeImgs = [];

    [Wired]
    private SceneObject[] _SlotFocusImgs = [];

    [Wired]
    private Label[] _LevelText = [];

    [Wired]
    private Label[] _NicknameText = [];

    [Wired]
    private SceneObject _MergeCharTab = null!;

    [Wired]
    private VLUIButton _MergeCharTabBtnL = null!;

    [Wired]
    private VLUIButton _MergeCharTabBtnR = null!;

    [Wired]
    private Label _MergeCharTabTxt = null!;

    [Wired]
    private VLUIButton _StartGameBtn = null!;

    [Wired]
    private VLUIButton _BackBtn = null!;

    [Authored]
    private Sprite[] _TribeSprites = [];

    private int _SelectedCharSlotIndex = NoSlot;
    /// <summary>
    /// Starts at 9 / 3 = 3 pages, and drops to 2 once the last page is found empty.
    /// </summary>
    private int _MaxMergeCharTab = G_AVATAR_INFO.SlotCount / SlotsPerPage;
    private int _SelectedCharMergeTab;
    private VLUICharSelectView _CharSelectView = null!;

    /// <summary>
    /// Null when there is no character in the slot, so callers test it before acting.
    /// </summary>
    private G_AVATAR_INFO? Selected =>
        VL_GLOBAL_DATA.HasAvatarInfo(_SelectedCharSlotIndex)
            ? VL_GLOBAL_DATA.G_AVATAR_INFO[_SelectedCharSlotIndex]
            : null;

    /// <summary>
    /// Page 2 starts at slot 6, so slot 7 is row 1 there; seen from page 1 it would be 4, which is
    /// no row.
    /// </summary>
    private int FirstSlot => _SelectedCharMergeTab * SlotsPerPage;

    /// <summary>Null while the selected character is on another page.</summary>
    private int? SelectedRow => _SelectedCharSlotIndex - FirstSlot is >= 0 and < SlotsPerPage and var row ? row : null;

    /// <summary>
    /// The default is NoSlot because 0 would read as the first slot.
    /// </summary>
    public static int FindValidCharSlotIndex() =>
        Enumerable.Range(0, G_AVATAR_INFO.SlotCount).FirstOrDefault(VL_GLOBAL_DATA.HasAvatarInfo, NoSlot);

    public void Initialize(VLUICharSelectView view)
    {
        _CharSelectView = view;
        // Opens the page that holds the saved slot: for slot 7, 7 / 3 gives page 2.
        _SelectedCharMergeTab = VL_GLOBAL_DATA.GetSavedAvatarSlotIndex() / SlotsPerPage;
    }

    public void Activate()
    {
        Owner.SetActive(true);
        ResetInfo();
    }

    public void Deactivate() => Owner.SetActive(false);

    public void ResetInfo()
    {
        // Cleared first, because SelectCharSlot keeps the old selection when the saved index is
        // out of range.
        _SelectedCharSlotIndex = NoSlot;
        for (var row = 0; row < SlotsPerPage; row++)
            ShowSlot(row);

        _CharSelectView.ResetPC(FirstSlot);
        SelectCharSlot(VL_GLOBAL_DATA.GetSavedAvatarSlotIndex());
        ShowPageSwitcher();
        ResetBlockImage();
    }

    /// <summary>An empty slot stands for the first one that is used.</summary>
    public void SelectCharSlot(int slotIndex)
    {
        if (slotIndex is < 0 or >= G_AVATAR_INFO.SlotCount)
            return;

        _SelectedCharSlotIndex = VL_GLOBAL_DATA.HasAvatarInfo(slotIndex) ? slotIndex : FindValidCharSlotIndex();
        if (Selected is not { } avatar)
            return;

        // Reached with a character only, so NoSlot is not saved.
        VL_GLOBAL_DATA.SetCurrAvatarSlotIndex(_SelectedCharSlotIndex);
        // No row matches a null SelectedRow, so the marks go out when the selection is on another
        // page.
        foreach (var (row, focus) in _SlotFocusImgs.Index())
            focus.SetActive(row == SelectedRow);

        _NormalCharGrp.SetActive(!avatar.IsAwaitingDeletion());
        _DeleteCharBtnObj.SetActive(avatar.IsAwaitingDeletion());
        // This call and the next read the selection stored above.
        ShowDeletionTime(avatar);
        RefreshChangeBtnInfo(avatar);
    }

    public void OnCharClick(VLUIPC model) => SelectCharSlot(model.UserData);

    public void OnCharSelectBtnClick(int row) => _CharSelectView.OnCharPanelClick(row);

    /// <param name="direction">0 is to the left.</param>
    public void OnMergeCharsTabBtnClick(int direction)
    {
        // With two pages the result stays within 0 and 1. ResetInfo then selects the saved slot
        // again, even if it lies on another page.
        _SelectedCharMergeTab = Math.Clamp(_SelectedCharMergeTab + (direction == 0 ? -1 : 1), 0, _MaxMergeCharTab - 1);
        ResetInfo();
    }

    public IEnumerator BlockWhileAnim(float seconds)
    {
        _BlockImg.SetActive(true);
        yield return Wait.Seconds(seconds);
        _BlockImg.SetActive(false);
    }

    public void ResetBlockImage()
    {
        // The routine is stopped first, since one left over could lift a later block too soon.
        _CharSelectView.StopBlockRoutine();
        _BlockImg.SetActive(false);
    }

    protected override void OnCreate()
    {
        _CharSelectBtns.OnEachClick(OnCharSelectBtnClick);
        // The row serves as slot index, which holds because ShowSlot offers creation on page 0
        // only.
        _CharCreateBtns.OnEachClick(OnCharCreateBtnClick);
        _MergeCharTabBtnL.onClick = () => OnMergeCharsTabBtnClick(0);
        _MergeCharTabBtnR.onClick = () => OnMergeCharsTabBtnClick(1);
        _StartGameBtn.onClick = OnStartGameBtnClick;
        _BackBtn.onClick = () => VLUICharSelect.Instance?.GotoServerSelectScene();
        WireDeletion();
        WireChanges();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private static bool IsPageUsed(int page) =>
        Enumerable.Range(page * SlotsPerPage, SlotsPerPage).Any(VL_GLOBAL_DATA.HasAvatarInfo);

    private static void OnCharCreateBtnClick(int slotIndex)
    {
        // Creation is open at 0, and another value is answered with an error.
        if (VL_GLOBAL_DATA.LimitTotalCreateState == 0)
            VLUICharSelect.Instance?.ActivateCharCreateView(slotIndex);
        else
            Tell.Error(CharacterSlots.CreationClosedText);
    }

    private void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_DELETE_AVATAR_OK, R_DELETE_AVATAR_OK);
        VLMessenger<int>.RegisterListener(
            val,
            VLMsgID.R_CHANGE_AVATAR_NAME_OR_SHAPE_OK,
            R_CHANGE_AVATAR_NAME_OR_SHAPE_OK
        );
    }

    private void ShowSlot(int row)
    {
        var isUsed = VL_GLOBAL_DATA.HasAvatarInfo(FirstSlot + row);
        _CharSelectBtns[row].SetActiveEx(isUsed);
        _CharCreateBtns[row].SetActiveEx(!isUsed && _SelectedCharMergeTab == 0);
        if (!isUsed)
            return;

        var avatar = VL_GLOBAL_DATA.G_AVATAR_INFO[FirstSlot + row];
        // Made literal before it is joined with markup, so tags in a name are not read as such.
        var name = RichText.Literal(avatar.mAvatarName);
        // Tribes count from 1; a number without a sprite gives null instead of an exception.
        _TribeImgs[row].Sprite = _TribeSprites.ElementAtOrDefault(avatar.PureTribe - 1);
        _NicknameText[row].Text = avatar.IsGM() ? $"<color=#81c147>[GM] {name}</color>" : name;
        _LevelText[row].Text = $"{VLPCUtil.GetPCDisplayLevel(avatar.mLevel)} {VLPCUtil.GetPCGradeName(avatar.mLevel)}";
    }

    private void ShowPageSwitcher()
    {
        // The third page, slots 6 to 8, is left out of the count while empty.
        if (!IsPageUsed(2))
            _MaxMergeCharTab = 2;

        // The saved page may have been emptied since, and there must be a way back from it.
        _MergeCharTab.SetActive(IsPageUsed(1) || IsPageUsed(2) || _SelectedCharMergeTab != 0);
        _MergeCharTabBtnL.SetActiveEx(_SelectedCharMergeTab != 0);
        // On page 1 of two, 1 + 1 equals the count and the right button goes.
        _MergeCharTabBtnR.SetActiveEx(_SelectedCharMergeTab + 1 != _MaxMergeCharTab);
        _MergeCharTabTxt.Text = $"{_SelectedCharMergeTab + 1} / {_MaxMergeCharTab}";
    }

    private void OnStartGameBtnClick()
    {
        // Nothing is sent while no character is selected.
        if (Selected is not null)
            VLUICharSelect.StartGame(_SelectedCharSlotIndex);
    }
}
