/*
 * Fills a pop-up with the details of one item and shows the parts that fit its kind. SetInfo is
 * the way in: it finds the table row, stores row, item state, slot and source, then calls the
 * writers for header, growth, wear note, forge buttons, info panels and main buttons.
 * InitializeInfoTabs hides the panels and lets each Show method switch on its own, so it can run
 * again when the first tab is clicked. OnCreate ties the clicks to these methods, and events tell
 * the host about closing.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_INFO_FROM;

namespace Lotus.Client.UI.Items;

/// <summary>
/// The details of one item, which every item list opens as a child of its own: name, grade, growth, sockets,
/// abilities, bonus skills, effects and description, with the actions that its source allows.
/// </summary>
public sealed partial class VLUIInventoryItemInfoPopup : Component
{
    private const int WornText = 99555;
    private const int CannotWearText = 99556;
    private const int GradeSuffix = 11482;
    private const int AllSkillsText = 90024;
    private const int LifeEffectText = 100298;
    private const int ManaEffectText = 100299;
    private const int EndlessEventText = 233128;
    private const int SocketContent = 2;
    private const string MissingItem = "##### [mIndex:[{0}]]-아이템 데이터가 잘못되었습니다.";
    private const string MissingJewel = "##### [mIndex:[{0}]]-보석 데이터가 잘못되었습니다.";

    private static readonly Color Bright = new(1, 1, 1, 1);
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1);

    [Wired]
    private Label _NameTxt = null!;

    /// <summary>Tribe, kind, grade and level band.</summary>
    [Wired]
    private Label[] _TitlesTxt = [];

    [Wired]
    private SceneObject _CanNotDeal = null!;

    [Wired]
    private Image _PopupBorderImg = null!;

    [Wired]
    private Image _MainImg = null!;

    [Wired]
    private Image _MainImgBorder = null!;

    [Wired]
    private SceneObject _EquipOnOffObj = null!;

    [Wired]
    private Label _EquipOnOffTxt = null!;

    [Wired]
    private SceneObject _EnhanceObj = null!;

    [Wired]
    private Label _EnhanceTxt = null!;

    [Wired]
    private Label _MeltTxt = null!;

    [Wired]
    private SceneObject _ExpObj = null!;

    [Wired]
    private Image _ExpBar = null!;

    [Wired]
    private Label _ExpTxt = null!;

    /// <summary>Indexed by <see cref="E_INFO_TAB"/>.</summary>
    [Wired]
    private SceneObject[] _InfoTabObjs = [];

    /// <summary>The information and the sockets.</summary>
    [Wired]
    private Tab[] _InfoTabButtons = [];

    [Wired]
    private InfoTab_Socket[] _InfoTabSockets = [];

    [Wired]
    private InfoTab_OneLine[] _InfoTabAbilitys = [];

    [Wired]
    private InfoTab_OneLine[] _InfoTabSkills = [];

    [Wired]
    private InfoTab_OneLine _InfoTabEffect = null!;

    [Wired]
    private Label _InfoTabExplainTxt = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private SceneObject _ForgeBtnsObj = null!;

    /// <summary>Enhance, melt and sockets.</summary>
    [Wired]
    private VLUIButton[] _ForgeBtns = [];

    /// <summary>
    /// What belongs to this one item, such as its enhancement, melt, experience and jewels;
    /// _ItemData is the table row found by its mIndex.
    /// </summary>
    private ITEM_FACTOR _ItemFactor;
    private VL_ITEM_DATA? _ItemData;
    /// <summary>
    /// Stays -1 until a SetInfo call finds its item.
    /// </summary>
    private int _SlotIndex = -1;

    public event Action? OnInfoPopupCloseAction;

    /// <summary>
    /// Raised with 0 after a zone-moving item is used and after the request for a return-home item
    /// goes out.
    /// </summary>
    public event Action<int>? OnDlgPopupCloseAction;

    /// <summary>
    /// The values are positions in _InfoTabObjs, so changing a number or the order of that array
    /// moves the panels apart from their names.
    /// </summary>
    public enum E_INFO_TAB
    {
        BUTTON = 0,
        SOKET = 1,
        ABILITY = 2,
        SKILL = 3,
        EFFECT = 4,
        EXPLAIN = 5,
    }

    /// <summary>Where the pop-up stands across its host for each source, as offsets from its anchor.</summary>
    [Authored]
    public float LeftXpos { get; set; } = -630;

    [Authored]
    public float RightXpos { get; set; } = 20;

    public ITEM_FACTOR ItemFactor => _ItemFactor;

    public int SlotIndex => _SlotIndex;

    public E_ITEM_INFO_FROM From { get; private set; }

    /// <summary>
    /// An index without a table row is logged and changes nothing, so the previous item stays on
    /// show with its slot and source.
    /// </summary>
    public void SetInfo(int slotIndex, ITEM_FACTOR itemFactor, E_ITEM_INFO_FROM isFrom)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var data))
        {
            Debug.LogErrorFormat(MissingItem, itemFactor.mIndex);
            return;
        }

        (_ItemData, _ItemFactor, _GaChaAmount, _SlotIndex, From) = (data, itemFactor, 1, slotIndex, isFrom);
        // The fields are set before this point because the writers below read _ItemFactor and
        // _ItemData. The reset of _GaChaAmount to 1 also drops what an earlier box run left
        // behind.
        SetInfoPopUpPos(isFrom);
        WriteHeader(data);
        WriteGrowth(data);
        WriteWearNote(data, isFrom);
        ShowForgeButtons(data, isFrom);
        InitializeInfoTabs();
        InitializeMainBtns(isFrom);
    }

    /// <summary>
    /// Needs a SetInfo that found its item and does nothing before that. All panels go dark first,
    /// because most Show methods return early for items they don't fit and would leave the last
    /// item's panel visible.
    /// </summary>
    public void InitializeInfoTabs()
    {
        if (_ItemData is not { } data)
            return;

        foreach (var tab in _InfoTabObjs)
            tab.SetActive(false);
        ShowSockets();
        ShowAbilities(data);
        ShowBonusSkills(data);
        ShowPotionEffect(data);
        ShowDescription(data);
    }

    /// <summary>
    /// Listeners run while the pop-up is still active; it is switched off after them.
    /// </summary>
    public void OnClickCloseBtn()
    {
        OnInfoPopupCloseAction?.Invoke();
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        _CloseBtn.onClick = OnClickCloseBtn;
        E_FORGE_TYPE[] works = [E_FORGE_TYPE.ENHANCE, E_FORGE_TYPE.MELT, E_FORGE_TYPE.JEWEL];
        // The index is clamped to the last kind of work, so a fourth button would open JEWEL like
        // the third. The variable inside the loop gives each click handler its own value.
        foreach (var (index, button) in _ForgeBtns.Index())
        {
            var work = works[Math.Min(index, works.Length - 1)];
            button.onClick = () => OnClickForgeBtns(work);
        }

        // With fewer than two tab buttons there is nothing to switch between, and neither gets a
        // handler.
        if (_InfoTabButtons.Length >= 2)
        {
            _InfoTabButtons[0].Clicked += () =>
            {
                InitializeInfoTabs();
                ShowTab(E_INFO_TAB.SOKET, false);
            };
            _InfoTabButtons[1].Clicked += () =>
            {
                // Only the panels are switched here. The socket rows were already filled by
                // ShowSockets while their panel was hidden.
                foreach (var tab in _InfoTabObjs)
                    tab.SetActive(false);
                ShowTab(E_INFO_TAB.SOKET, true);
                ShowTab(E_INFO_TAB.BUTTON, true);
                SelectInfoTab(1);
            };
        }
    }

    /// <summary>
    /// Six hex digits for a color tag, without alpha. Parts must lie between 0 and 1: 0.5 gives
    /// 127.5, which rounds to 128 and prints as 80, while a part above 1 could print three digits
    /// and break the tag.
    /// </summary>
    private static string HexOf(Color color) =>
        $"{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";

    /// <summary>
    /// Both grade and kind must allow melting. ShowForgeButtons uses the answer to dim the melt
    /// button, not to hide it.
    /// </summary>
    private static bool IsAbleToMeltItem(VL_ITEM_DATA data) =>
        data.mType is not (E_ITEM_GRADE.GRADE_1 or E_ITEM_GRADE.GRADE_2)
        && data.mSort
            is not (
                E_ITEM_SORT.POTION
                or E_ITEM_SORT.SUB_ITEM
                or E_ITEM_SORT.QUEST
                or E_ITEM_SORT.SKILL_BOOK
                or E_ITEM_SORT.COSTUME
                or E_ITEM_SORT.DECORATION_02
                or E_ITEM_SORT.DECORATION_03
            );

    /// <summary>The bag's own items stand to one side, worn ones and everything else to the other.</summary>
    private void SetInfoPopUpPos(E_ITEM_INFO_FROM isFrom)
    {
        if (Owner.Get<Widget>() is not { } widget)
            return;

        // Only X is replaced, so the height set elsewhere is kept. With the default values a BAG
        // item stands at -630 and an EQUIP item at 20.
        var isLeft = isFrom is BAG or STORAGE_BAG or PRIVATE_SHOP_BAG or TRADE or AUCTION_SALE or AUCTION_BUY;
        widget.Offset = widget.Offset with { X = isLeft ? LeftXpos : RightXpos };
    }

    private void WriteHeader(VL_ITEM_DATA data)
    {
        _NameTxt.Text = _ItemFactor.GetItemName();
        var color = VLItemUtil.GetItemGradeBorderColor(data);
        _PopupBorderImg.Color = _MainImgBorder.Color = color;
        _NameTxt.Color = color;
        VLUIUtil.SetImageSprite(_MainImg, data.mDataNumber2D);
        string[] titles =
        [
            VLItemUtil.GetItemTribeName(data.mIndex),
            VLItemUtil.GetItemTypeName(data.mSort),
            $"<color=#{HexOf(color)}>{VLItemUtil.GetItemGradeName(data.mType)}</color>{VLStringTable.Get(GradeSuffix)}",
            $"{VLPCUtil.GetPCDisplayLevel(data.mLevel)}{VLPCUtil.GetPCGradeName(data.mLevel)}",
        ];
        // Stops at the shorter array, so a layout with fewer labels drops the last titles instead
        // of failing.
        for (var index = 0; index < Math.Min(titles.Length, _TitlesTxt.Length); index++)
            _TitlesTxt[index].Text = titles[index];
        _CanNotDeal.SetActive(VLItemUtil.IsBindItem(data));
    }

    private void WriteGrowth(VL_ITEM_DATA data)
    {
        // Both blocks are hidden first, so an item that has neither experience nor enhancement
        // shows neither.
        _EnhanceObj.SetActive(false);
        _ExpObj.SetActive(false);
        if (data.mSort == E_ITEM_SORT.MYSTIC)
        {
            _ExpObj.SetActive(true);
            // The percent runs to 100 while the bar takes a fraction: 45.5 is written as 45.5% and
            // fills 0.455 of the bar.
            var percent = VLPetUtil.GetPetExpPer(data.mIndex, _ItemFactor.mExperience);
            _ExpTxt.Text = $"{percent:0.##}%";
            _ExpBar.Fill = percent * 0.01f;
        }
        else if (VLItemUtil.IsAbleToEnhanceItem(data.mSort))
        {
            _EnhanceObj.SetActive(true);
            _EnhanceTxt.Text = $"{_ItemFactor.mImprove:n0}";
            _MeltTxt.Text = $"{_ItemFactor.mMelt}";
        }
    }

    private void WriteWearNote(VL_ITEM_DATA data, E_ITEM_INFO_FROM isFrom)
    {
        _EquipOnOffObj.SetActive(false);
        if (!VLItemUtil.IsEquipItem(data.mSort))
            return;

        // Being worn is tested first, so a worn item gets the worn note even if level or tribe
        // would now rule it out.
        if (isFrom == EQUIP)
            ShowWearNote(WornText);
        else if (!VLItemUtil.IsAbleToEquipBy_Level(data) || !VLItemUtil.IsAbleToEquipBy_Tribe(data))
            ShowWearNote(CannotWearText);
    }

    private void ShowWearNote(int textId)
    {
        _EquipOnOffObj.SetActive(true);
        _EquipOnOffTxt.Text = VLStringTable.Get(textId);
    }

    /// <summary>
    /// The whole group shows only for worn or bag items that can be enhanced or are jewel-like.
    /// Within it, jewel-like items lose the first two buttons, and the socket button follows its
    /// own rule.
    /// </summary>
    private void ShowForgeButtons(VL_ITEM_DATA data, E_ITEM_INFO_FROM isFrom)
    {
        var isJewelLike = VLItemUtil.IsJewelItem(data.mSort) || VLItemUtil.IsCostumeSocketItem(data);
        var forge = isFrom is EQUIP or BAG && (VLItemUtil.IsAbleToEnhanceItem(data.mSort) || isJewelLike);
        // A missing content row counts as open; only a row that exists and is inactive hides the
        // socket button.
        var sockets =
            VLItemUtil.IsCanSocketItem(data)
            && (
                !VLContentDataTable.TRY_GET_CONTENT_DATA(SocketContent, out _)
                || VLContentDataTable.IS_CONTENT_ACTIVE(SocketContent)
            );
        // Positions 0 and 1 are enhance and melt, matching the order of works in OnCreate; the
        // rest follow the socket rule.
        for (var index = 0; index < _ForgeBtns.Length; index++)
            _ForgeBtns[index].SetActiveEx(index < 2 ? forge && !isJewelLike : sockets);

        // A melt button that can't be used stays visible but dimmed. Both states are written each
        // time, since the button is reused for the next item.
        if (forge && _ForgeBtns.Length > 1)
        {
            var melts = IsAbleToMeltItem(data);
            _ForgeBtns[1].SetInteractable(melts);
            _ForgeBtns[1].Label.Color = melts ? Bright : Dim;
        }
        _ForgeBtnsObj.SetActive(forge);
    }

    /// <summary>
    /// A panel that the layout doesn't have is passed over, so callers needn't check the length.
    /// </summary>
    private void ShowTab(E_INFO_TAB tab, bool isShown)
    {
        if ((int)tab < _InfoTabObjs.Length)
            _InfoTabObjs[(int)tab].SetActive(isShown);
    }

    private void SelectInfoTab(int index)
    {
        foreach (var (place, tab) in _InfoTabButtons.Index())
            tab.IsSelected = place == index;
    }

    /// <summary>
    /// Fills the socket rows but shows only the tab buttons, with the first selected; the socket
    /// panel waits for a click on the second. Items without sockets never get the tab buttons.
    /// </summary>
    private void ShowSockets()
    {
        if (_ItemFactor.mSocketCount <= 0)
            return;

        ShowTab(E_INFO_TAB.BUTTON, true);
        SelectInfoTab(0);
        for (var socket = 0; socket < Math.Min(Ints5.Capacity, _InfoTabSockets.Length); socket++)
        {
            var row = _InfoTabSockets[socket];
            row.SetActiveEx(true);
            var jewel = _ItemFactor.mSocketInfo[socket];
            // The row state depends on the count first and the jewel second. With mSocketCount 2
            // and jewels 500 and 0, the first row shows the jewel, the second gets 0 for an open
            // empty socket, and the others get -1.
            if (socket >= _ItemFactor.mSocketCount)
                row.OnOff(-1);
            else if (jewel < 1)
                row.OnOff(0);
            else if (VLItemDataTable.TRY_GET_ITEM_DATA(jewel, out var jewelData))
                row.SetOn(jewelData);
            else
                Debug.LogErrorFormat(MissingJewel, jewel);
        }
    }

    private void ShowAbilities(VL_ITEM_DATA data)
    {
        if (!VLItemUtil.IsEquipItem(data.mSort) && !VLItemUtil.IsJewelItem(data.mSort))
            return;

        ShowTab(E_INFO_TAB.ABILITY, true);
        foreach (var line in _InfoTabAbilitys)
            line.SetActiveEx(false);

        // Rows beyond the number of lines are dropped, and lines beyond the number of rows stay
        // hidden from the loop above.
        var rows = VLItemUtil.GetItemAbilityList_DevideImprove(_ItemFactor, data);
        for (var index = 0; index < Math.Min(rows.Count, _InfoTabAbilitys.Length); index++)
        {
            var (ability, textId, value, growth, collection) = rows[index];
            var line = _InfoTabAbilitys[index];
            line.Show(VLStringTable.Get(textId), "");
            // Table values are whole numbers in different scales: 125 becomes 1.25 for a special
            // ability, 12.5 for a percent ability, and stays 125 otherwise. Special abilities are
            // tested first and pass 0 for growth and collection.
            if (VLItemUtil.IsSpecialItemAbility(ability))
                line.SetRightTxt_Percent(value * 0.01f, 0, 0);
            else if (VLItemUtil.IsPercentAbility(ability))
                line.SetRightTxt_Percent(value * 0.1f, growth * 0.1f, collection * 0.1f);
            else
                line.SetRightTxt_Ability(value, growth, collection);
        }
    }

    /// <summary>
    /// Lists the single skill bonuses, then puts the bonus to all skills on the next free line. The
    /// count in filled links both parts, so after two skills the general bonus takes the third
    /// line.
    /// </summary>
    private void ShowBonusSkills(VL_ITEM_DATA data)
    {
        var filled = 0;
        if (data.mBonusSkillNumber[0] != 0)
        {
            ShowTab(E_INFO_TAB.SKILL, true);
            foreach (var line in _InfoTabSkills)
                line.SetActiveEx(false);

            // The first 0 ends the list, so numbers behind a gap aren't shown. The same position
            // in mBonusSkillSize holds the bonus of that skill.
            while (
                filled < data.mBonusSkillNumber.Length
                && filled < _InfoTabSkills.Length
                && data.mBonusSkillNumber[filled] is var skill and not 0
            )
            {
                var line = _InfoTabSkills[filled];
                if (VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var skillData))
                    line.Left.Text = VLStringTable.Get(skillData.mNameID);
                line.Right.Text = $"+{data.mBonusSkillSize[filled]}";
                line.SetActiveEx(true);
                filled++;
            }
        }

        if (data.mBonusAllSkillSize == 0)
            return;

        ShowTab(E_INFO_TAB.SKILL, true);
        // Nothing filled means the block above didn't clear the lines, so those of the last item
        // must be hidden here.
        if (filled == 0)
        {
            foreach (var line in _InfoTabSkills)
                line.SetActiveEx(false);
        }
        // With every line taken by single skills, the general bonus isn't shown.
        if (filled < _InfoTabSkills.Length)
            _InfoTabSkills[filled].Show(VLStringTable.Get(AllSkillsText), $"+{data.mBonusAllSkillSize}");
    }

    private void ShowPotionEffect(VL_ITEM_DATA data)
    {
        if (data.mPotionType[0] is not (2 or 4 or 5))
            return;

        ShowTab(E_INFO_TAB.EFFECT, true);
        // Type 4 is mana; 2 and 5 both read as life. The amount comes from mPotionType[1], which
        // for LEVEL_JUMP items is compared with the avatar's level instead.
        var name = VLStringTable.Get(data.mPotionType[0] == 4 ? ManaEffectText : LifeEffectText);
        _InfoTabEffect.Show(name, $"{data.mPotionType[1]:n0}(%)");
    }

    private void ShowDescription(VL_ITEM_DATA data)
    {
        // Hidden again before the test, so an item with no description, or an empty one, shows no
        // panel.
        ShowTab(E_INFO_TAB.EXPLAIN, false);
        if (data.mDescribe == 0 || VLStringTable.Get(data.mDescribe) is not { Length: > 0 } text)
            return;

        ShowTab(E_INFO_TAB.EXPLAIN, true);
        if (data.mSort == E_ITEM_SORT.EVENT_ITEM)
        {
            var end = VLEventUtil.GET_EVENT_ENDDATE(data.mIndex);
            // An end of -1 marks an event without an end, so there is no date to convert.
            if (end == -1)
            {
                _InfoTabExplainTxt.Text = VLStringTable.Get(EndlessEventText);
                return;
            }

            // The end is turned from server time into the player's local time. The description
            // serves as a format text whose arguments 0 to 4 are year, month, day, hour and
            // minute.
            var date = VLTimeUtil.ServerToLocalDateTime(VLTimeUtil.GetDateTimeForCSV(end));
            _InfoTabExplainTxt.Text = VLStringTable.Format(
                data.mDescribe,
                date.Year,
                date.Month,
                date.Day,
                date.Hour,
                date.Minute
            );
        }
        else
        {
            // Boxes show a list built from their contents instead of their own text, but they
            // still need a non-empty description to get this far.
            _InfoTabExplainTxt.Text = data.mSort == E_ITEM_SORT.GACHA ? VLItemUtil.GetGachaBoxItemDescList(data) : text;
        }
    }
}
