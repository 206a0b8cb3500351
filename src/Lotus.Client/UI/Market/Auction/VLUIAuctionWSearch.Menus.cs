/*
 * Builds the search's menus and turns their presses into filter settings. BuildMenus gives each
 * category button its handler and each entry an action. Choosing a sort goes through Choose, which
 * sets it in the owner's filter and starts a search; that search either filters the kept answer
 * again or asks the server. Choosing a grade only filters what is already held. The filter belongs
 * to the dialog, so these methods need the owner that Init sets before it resets the filter and
 * builds the menus.
 */
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

// The five category menus, the grade drop-down and the reset.
public sealed partial class VLUIAuctionWSearch
{
    /// <summary>
    /// The grades offered as entries. NONE is not among them; it is reached by pressing the grade
    /// button while the drop-down is open.
    /// </summary>
    private static readonly E_ITEM_GRADE[] Grades =
    [
        E_ITEM_GRADE.GRADE_1,
        E_ITEM_GRADE.GRADE_2,
        E_ITEM_GRADE.GRADE_3,
        E_ITEM_GRADE.GRADE_4,
    ];

    [Wired]
    private VLUIButton _WeaponBtn = null!;

    [Wired]
    private VLUIButton _ArmorBtn = null!;

    [Wired]
    private VLUIButton _DecoBtn = null!;

    [Wired]
    private VLUIButton _ETCBtn = null!;

    [Wired]
    private VLUIButton _PotionBtn = null!;

    [Wired]
    private VLUIAuctionWOption _WeaponOption = null!;

    [Wired]
    private VLUIAuctionWOption _ArmorOption = null!;

    [Wired]
    private VLUIAuctionWOption _DecoOption = null!;

    [Wired]
    private VLUIAuctionWOption _EtcOption = null!;

    [Wired]
    private VLUIAuctionWOption _PotionOption = null!;

    [Wired]
    private VLUIButton _ItemGradeBtn = null!;

    [Wired]
    private Label _ItemGradeLabel = null!;

    [Wired]
    private VLUISoloAuctionWOption _ItemGradeOption = null!;

    [Wired]
    private VLUIButton _ResetFiliterButton = null!;

    /// <summary>
    /// A scratch list, cleared and refilled for each menu in turn, so whatever fills the buttons
    /// must not hold on to the list itself.
    /// </summary>
    private readonly List<(string Text, Action Action, Auction_UI_Key Key)> _ButtonEventList = [];

    /// <summary>
    /// Throws while there is no owner, so nothing may read it before Init has stored one.
    /// </summary>
    private ItemFilterW Filter => _Owner!.ItemFilter;

    private VLUIAuctionWOption[] Options => [_WeaponOption, _ArmorOption, _DecoOption, _EtcOption, _PotionOption];

    public void OnWeaponBtnClick() => ToggleMenu(_WeaponOption);

    public void OnArmorBtnClick() => ToggleMenu(_ArmorOption);

    public void OnDecoBtnClick() => ToggleMenu(_DecoOption);

    public void OnEtcBtnClick() => ToggleMenu(_EtcOption);

    public void OnPotionBtnClick() => ToggleMenu(_PotionOption);

    public void OnClickWeaponOption(E_ITEM_SORT sort) => Choose(() => Filter.WeaponSort = sort);

    public void OnClickArmorOption(E_ITEM_SORT sort) => Choose(() => Filter.ArmorSort = sort);

    public void OnClickDecoOption(E_ITEM_SORT sort) => Choose(() => Filter.DecoSort = sort);

    public void OnClickEtcOption(E_ITEM_SORT sort) => Choose(() => Filter.ETCSort = sort);

    public void OnClickPotionOption(E_ITEM_SORT sort) => Choose(() => Filter.PotionSort = sort);

    /// <summary>Pressed while the drop-down is open, it lets every grade through again.</summary>
    public void OnClickItemGradeButton()
    {
        if (_ItemGradeOption.Owner.IsActiveSelf)
        {
            OnClickItemGradeOption(E_ITEM_GRADE.NONE);
            return;
        }
        _ItemGradeLabel.Text = ItemFilterW.GetGradeName(E_ITEM_GRADE.NONE);
        _ItemGradeOption.Open();
    }

    /// <summary>
    /// Also serves to lift the grade filter, when called with NONE. The server is not asked: the
    /// grade is applied to the kept answer, on the page the player is on.
    /// </summary>
    public void OnClickItemGradeOption(E_ITEM_GRADE grade)
    {
        Filter.Grade = grade;
        _ItemGradeLabel.Text = ItemFilterW.GetGradeName(grade);
        _ItemGradeOption.Close();
        RerollItemList();
    }

    /// <summary>Clears the filter without filtering again: the list shown stays until the next search.</summary>
    public void ResetFilterOption()
    {
        _SearchInputField.SetQuietly("");
        Filter.ClearFilter();
        _ItemGradeLabel.Text = ItemFilterW.GetGradeName(E_ITEM_GRADE.NONE);
        _ItemGradeOption.Close();
        // Also clears the chosen sort, so the next search asks the player to choose one first.
        CloseOptions();
    }

    /// <summary>Closing the menus also drops the sort chosen in any of them.</summary>
    public void CloseOptions()
    {
        foreach (var option in Options)
            option.Close();
        Filter.ClearSortOption();
    }

    /// <summary>
    /// Closing an open menu leaves the chosen sort in the filter. Opening one first closes all
    /// five, so that only one is open at a time, and drops the sort: with a weapon sort chosen,
    /// opening the armor menu leaves none chosen.
    /// </summary>
    private void ToggleMenu(VLUIAuctionWOption option)
    {
        if (option.IsOpend())
            option.Close();
        else
        {
            CloseOptions();
            option.Open(Auction_UI_Key.Blank);
        }
    }

    /// <summary>
    /// Each category keeps its sort in a property of its own, so the old one must be cleared first;
    /// otherwise a weapon sort would remain beside a newly chosen armor sort, while the search
    /// sends just one.
    /// </summary>
    private void Choose(Action setSort)
    {
        Filter.ClearSortOption();
        setSort();
        OnSerachBtnClick();
    }

    private void BuildMenus()
    {
        (
            VLUIButton Button,
            Action Click,
            VLUIAuctionWOption Option,
            E_ITEM_SORT[] Table,
            Action<E_ITEM_SORT> Pick
        )[] menus =
        [
            (_WeaponBtn, OnWeaponBtnClick, _WeaponOption, Filter.WEAPON_SORT, OnClickWeaponOption),
            (_ArmorBtn, OnArmorBtnClick, _ArmorOption, Filter.ARMOR_SORT, OnClickArmorOption),
            (_DecoBtn, OnDecoBtnClick, _DecoOption, Filter.DECO_SORT, OnClickDecoOption),
            (_ETCBtn, OnEtcBtnClick, _EtcOption, Filter.ETC_SORT, OnClickEtcOption),
            (_PotionBtn, OnPotionBtnClick, _PotionOption, Filter.POTION_SORT, OnClickPotionOption),
        ];
        foreach (var (button, click, option, table, pick) in menus)
        {
            button.onClick = click;
            _ButtonEventList.Clear();
            // The first entry of each sort table gets no button, so a table of 6 gives 5 entries.
            // Each action captures the sort of its own turn of the loop.
            foreach (var sort in table.Skip(1))
                _ButtonEventList.Add(
                    (ItemFilterW.GetAuctionSortName(sort), () => pick(sort), new Auction_UI_Key(-1, sort))
                );
            // Init must come first: it creates the button group that SetMenuLabelEvent passes on.
            option.Init();
            option.SetMenuLabelEvent(_ButtonEventList);
        }

        _ItemGradeBtn.onClick = OnClickItemGradeButton;
        _ButtonEventList.Clear();
        foreach (var grade in Grades)
            _ButtonEventList.Add(
                (
                    ItemFilterW.GetGradeName(grade),
                    () => OnClickItemGradeOption(grade),
                    new Auction_UI_Key(0, E_ITEM_SORT.NONE)
                )
            );
        // These three steps do what the drop-down's own Init does. Without the flag Open would
        // only close it again, and without EnrollButton there would be no group to fill the
        // entries with.
        _ItemGradeOption.EnrollButton();
        _ItemGradeOption.Close();
        _ItemGradeOption.IsInitialised = true;
        _ItemGradeOption.SetMenuLabelEvent(_ButtonEventList);
    }
}
