/*
 * Keeps a status entry for each weapon collection open to the player's tribe and feeds the
 * filtered ones to a recycling list. Init builds and orders the entries from the data table, the
 * bag and the registered places. RefreshCollectionInfo derives the ratio, the bonus totals and the
 * list on show from those entries, so it needs Init to have run. A tap on a place arrives as a
 * message that remembers the collection, a second message sends the request, and
 * R_WEAPON_COLLECTION rebuilds the one entry the server reports. A collection finished that way
 * also starts EffectCo, which ends in another refresh.
 */
using System.Collections;
using Lotus.Client.UI.Market;
using Lotus.Engine.Timing;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLUIDT;

namespace Lotus.Client.UI.Items;

/// <summary>
/// The collections of the player's tribe, those nearest to being registered first, with the share finished and
/// what the finished ones give. It sends a registration for the item pop-up and plays out a finished collection.
/// </summary>
public sealed class VLUICollectItemScroller : Component, IListSource
{
    /// <summary>
    /// A table row whose first mCollectionInfo value is this passes Init's filter whatever the
    /// player's tribe.
    /// </summary>
    private const int ForEveryTribe = 3;
    private const int Places = 6;
    private const int Bonuses = 8;
    /// <summary>
    /// From here down to AllFinished the numbers are string table ids. CheckEnrolment returns the
    /// first three as its reason for refusing.
    /// </summary>
    private const int NothingFits = 99718;
    private const int DoesNotFit = 99807;
    private const int AlreadyRegistered = 99806;
    private const int WindowTitle = 233099;
    private const int ValuableQuestion = 99814;
    private const int NotRegistered = 99810;
    private const int RegisteredOne = 99809;
    private const int Finished = 99817;
    private const int AllFinished = 99819;
    private const int RefusedResult = 1;
    private const int NewsOfCollection = 4;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private Slider _CollectionRatio = null!;

    [Wired]
    private Label _CollectionRatioLabel = null!;

    [Wired]
    private Label _ColletionRatioLabel2 = null!;

    /// <summary>By bonus index.</summary>
    [Wired]
    private Label[] _CompleteCollectionLabel = [];

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIItemCollection _CellViewTemplate = null!;

    [Wired(Optional = true)]
    private VLUIButton? _ItemGradeBtn = null;

    [Wired(Optional = true)]
    private Label? _ItemGradeLabel = null;

    [Wired(Optional = true)]
    private VLUIAuctionOption? _ItemGradeOption = null;

    /// <summary>
    /// Derived state: RefreshCollectionInfo clears it and sums it again from the finished
    /// collections, so nothing else should add to it.
    /// </summary>
    private readonly int[] _TotalStat = new int[Bonuses];
    private readonly List<WEAPON_COLLECTION_INFO> _AllCollectionInfo = new(
        VLWeaponCollectionDataTable.WeaponCollectionDic.Count
    );
    private readonly List<WEAPON_COLLECTION_INFO> _CompleteCollectionInfo = new(
        VLWeaponCollectionDataTable.WeaponCollectionDic.Count
    );
    /// <summary>
    /// What the list draws from, in row order. Each refresh replaces it with a new list, so a row
    /// number found before a refresh may point to another collection afterwards.
    /// </summary>
    private List<WEAPON_COLLECTION_INFO> _CurrShowingCollectionInfo = [];
    private readonly List<(string Label, Action Action)> _ButtonEventList = new(4);
    /// <summary>
    /// The collection whose place was tapped last. The enrol message carries only a slot and an
    /// item, so this tells which collection they belong to.
    /// </summary>
    private WEAPON_COLLECTION_INFO? _WcInfo;
    private Routine? _EffectCo;

    /// <summary>
    /// The numbers double as the filter's OptionValue. Anything below 1 lets every collection
    /// through, so NONE and ALL show the same list; the menu built in OnCreate offers 1 to 3.
    /// </summary>
    public enum E_SORT_TYPE
    {
        NONE = -1,
        ALL = 0,
        GRADDE_2 = 1,
        GRADDE_3 = 2,
        GRADDE_4 = 3,
        MYSTIC = 4,
    }

    [Authored]
    public float CellSize { get; set; } = 80;

    /// <summary>Whose touch block the completion raises.</summary>
    public VLUICollectItemDlg? Dialog { get; set; }

    public IReadOnlyList<WEAPON_COLLECTION_INFO> Showing => _CurrShowingCollectionInfo;

    public IReadOnlyList<WEAPON_COLLECTION_INFO> All => _AllCollectionInfo;

    public IReadOnlyList<int> TotalStat => _TotalStat;

    public int OptionValue => _ItemGradeOption?.OptionValue ?? 0;

    public bool IsPlayingEffect => _EffectCo is { IsDone: false };

    public RecyclingList List => _Scroller;

    /// <summary>
    /// Rebuilds the entries but draws nothing. A caller that wants the screen to follow must
    /// refresh as well, as ReOpen does.
    /// </summary>
    public void Init()
    {
        _AllCollectionInfo.Clear();
        _ItemInfoPopup.SetActiveEx(false);
        _ItemGradeBtn.SetActiveEx(false);
        this.SafeStopRoutine(ref _EffectCo);

        // RealTribe is one higher than the tribe number in the table: a player with RealTribe 2
        // gets the rows marked 1 and those marked 3.
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe - 1;
        foreach (var row in VLWeaponCollectionDataTable.WeaponCollectionDic.Values)
        {
            if (row.mCollectionInfo[0] == ForEveryTribe || row.mCollectionInfo[0] == tribe)
                _AllCollectionInfo.Add(Build(row));
        }
        Order(_AllCollectionInfo);
    }

    public void ReOpen()
    {
        Init();
        RefreshCollectionInfo(false);
    }

    /// <summary>
    /// Despite its name this registers nothing: it sets the grade filter to the value and redraws.
    /// The grade label keeps its text, unlike in OnClickItemGradeOption.
    /// </summary>
    public void EnrollItemList(int value)
    {
        _ItemGradeOption?.OptionValue = value;
        RefreshCollectionInfo(false);
    }

    /// <summary>
    /// Recomputes everything shown from _AllCollectionInfo. Only R_WEAPON_COLLECTION passes true,
    /// so the message for having finished all of them follows a registration and not a mere opening
    /// or change of filter.
    /// </summary>
    public void RefreshCollectionInfo(bool checkAllComplete)
    {
        _CompleteCollectionInfo.Clear();
        _CompleteCollectionInfo.AddRange(_AllCollectionInfo.Where(info => info.IsAllComplete()));
        var (done, all) = (_CompleteCollectionInfo.Count, _AllCollectionInfo.Count);
        // With 3 of 12 finished the ratio is 0.25, shown as 25.00% and 3/12. An empty list, as
        // before the first Init, counts as 0, since dividing would give NaN.
        var ratio = all == 0 ? 0 : (float)done / all;
        _CollectionRatio.Value = ratio;
        _CollectionRatioLabel.Text = string.Format("{0:F2}%", ratio * 100);
        _ColletionRatioLabel2.Text = string.Format("{0}/{1}", done, all);

        // The totals start from zero on every refresh; without this the same collections would be
        // added again each time.
        Array.Clear(_TotalStat);
        foreach (var set in _CompleteCollectionInfo.Select(info => info.CollectionData!))
        {
            // Rates of the same index add up over the finished collections: 50 and 30 make 80.
            // Zero and negative rates are left out, and a table row with fewer rates than Bonuses
            // adds just what it has.
            for (var i = 0; i < Bonuses && i < set.mBonusRate.Length; i++)
            {
                if (set.mBonusRate[i] > 0)
                    _TotalStat[i] += set.mBonusRate[i];
            }
        }
        for (var i = 0; i < _CompleteCollectionLabel.Length && i < Bonuses; i++)
            _CompleteCollectionLabel[i].Text = VLUIItemCollection.FormatBonus(i, _TotalStat[i]);

        if (_ItemGradeOption is null)
        {
            _CurrShowingCollectionInfo = [.. _AllCollectionInfo];
            return;
        }

        // The filter narrows only the rows on show. The ratio and totals above, and the test for
        // all finished below, count the whole list.
        _CurrShowingCollectionInfo = [.. _AllCollectionInfo.Where(IsMyGradeOption)];
        if (checkAllComplete && all > 0 && done == all)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(AllFinished));
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_202);
            VL_NETWORK_OBJECT.Instance.T_NEWS(NewsOfCollection, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        }
        _Scroller.ReloadInPlace();
    }

    public void OnClickItemGradeButton()
    {
        if (_ItemGradeOption is null)
            return;

        // The button works as a switch: a tap while the menu is open closes it and drops the
        // filter, by choosing NONE.
        if (_ItemGradeOption.Owner.IsActiveSelf)
        {
            OnClickItemGradeOption((int)E_SORT_TYPE.NONE);
            return;
        }

        _ItemGradeLabel?.Text = GetItemGradeName((int)E_SORT_TYPE.NONE);
        _ItemGradeOption.Open();
    }

    /// <summary>
    /// The option value has to be set before the refresh, since IsMyGradeOption reads it there to
    /// pick the rows.
    /// </summary>
    public void OnClickItemGradeOption(int optionValue)
    {
        _ItemGradeOption?.OptionValue = optionValue;
        _ItemGradeLabel?.Text = GetItemGradeName(optionValue);
        _ItemGradeOption?.Close();
        RefreshCollectionInfo(false);
    }

    /// <summary>
    /// NONE and other values outside 0 to 3 fall to the last text.
    /// </summary>
    public static string GetItemGradeName(int optionValue) =>
        VLStringTable.Get(
            optionValue switch
            {
                0 => 11648,
                1 => 11649,
                2 => 11650,
                3 => 10080,
                _ => 13328,
            }
        );

    /// <summary>
    /// Without a grade menu OptionValue is 0, so nothing is filtered out. With the value 2 only
    /// collections whose grade is exactly 2 pass.
    /// </summary>
    public bool IsMyGradeOption(WEAPON_COLLECTION_INFO info) =>
        OptionValue < 1 || info.GetCollectionGrade() == OptionValue;

    public int GetNumberOfCells(RecyclingList list) => _CurrShowingCollectionInfo.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    /// <summary>
    /// An index past the end gives a cell with no collection instead of failing, in case the list
    /// asks while the rows on show have become fewer.
    /// </summary>
    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_CellViewTemplate);
        cell.SetItem(dataIndex < _CurrShowingCollectionInfo.Count ? _CurrShowingCollectionInfo[dataIndex] : null);
        return cell;
    }

    /// <summary>
    /// The caller's mode goes to all four registrations, so they are switched together. The
    /// handlers take their names from the messages.
    /// </summary>
    public void RegisterListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, WEAPON_COLLECTION_INFO, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.UI_ITEM_INFOPOPUP_ON_ITEM_COLLECT,
            UI_ITEM_INFOPOPUP_ON_ITEM_COLLECT
        );
        VLRefMessenger1<int, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.UI_ITEM_COLLECT_ENROLL_OK,
            UI_ITEM_COLLECT_ENROLL_OK
        );
        VLMessenger<int>.RegisterListener(
            mode,
            VLMsgID.R_REGISTER_WEAFON_COLLECTION_OK,
            R_REGISTER_WEAFON_COLLECTION_OK
        );
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_WEAPON_COLLECTION, R_WEAPON_COLLECTION);
    }

    /// <summary>
    /// Sent by VLUICollectionItem when a place is tapped. The collection is stored before the
    /// pop-up shows, because enrolling later depends on it.
    /// </summary>
    public void UI_ITEM_INFOPOPUP_ON_ITEM_COLLECT(int slot, WEAPON_COLLECTION_INFO info, ref ITEM_FACTOR factor)
    {
        _WcInfo = info;
        _ItemInfoPopup.SetActiveEx(true);
        _ItemInfoPopup.SetInfo(slot, factor, E_ITEM_INFO_FROM.ITEM_COLLECT);
    }

    /// <summary>
    /// Checks the choice locally, then sends the request, after a question if the item is valuable.
    /// Nothing is marked as registered here; that waits for R_WEAPON_COLLECTION.
    /// </summary>
    public void UI_ITEM_COLLECT_ENROLL_OK(int slot, ref ITEM_FACTOR factor)
    {
        if (_WcInfo?.CollectionData is not { } set)
            return;

        var refusal = CheckEnrolment(slot, factor, set, out var bagSlot);
        if (refusal is { } text)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(text));
            return;
        }

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(factor.mIndex, out var row))
            return;

        var wanted = VLWeaponCollectionUtil.GetItemFactor(slot, set);
        // Improvement and melt are those the collection asks for, while the grade comes from the
        // item's table row. An asked improvement of 15, a melt of 4 or one of the two named grades
        // brings up the question; improvement 14 with melt 3 and another grade is sent at once.
        var valuable =
            wanted.mImprove > 14 || wanted.mMelt >= 4 || row.mType is E_ITEM_GRADE.GRADE_3 or E_ITEM_GRADE.GRADE_4;
        if (!valuable)
        {
            VL_NETWORK_OBJECT.Instance.T_REGISTER_WEAFON_COLLECTION(set.mIndex, bagSlot, slot);
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(WindowTitle),
            VLStringTable.Get(ValuableQuestion),
            0,
            (_, button) =>
            {
                // Only button 1 registers the item; another answer leaves everything as it was.
                if (button == 1)
                    VL_NETWORK_OBJECT.Instance.T_REGISTER_WEAFON_COLLECTION(set.mIndex, bagSlot, slot);
            }
        );
    }

    /// <summary>
    /// Called for a refusal too, in spite of its name. The pop-up closes either way, and success is
    /// announced by R_WEAPON_COLLECTION, not here.
    /// </summary>
    public void R_REGISTER_WEAFON_COLLECTION_OK(int result)
    {
        _ItemInfoPopup.SetActiveEx(false);
        if (result == RefusedResult)
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(NotRegistered));
    }

    /// <summary>
    /// Brings the shared dictionary of registered places up to date first, since Build reads it to
    /// make the new entry. An id found neither there nor in the avatar's records is ignored.
    /// </summary>
    public void R_WEAPON_COLLECTION(int entryIndex, int id, int slot)
    {
        var mine = VLUICollectItemDlg.AvtarCurrCollection;
        if (!mine.TryGetValue(id, out var entry))
        {
            // A collection not yet in the dictionary is copied over from the avatar's own records;
            // the slot argument is used only when an entry was already there.
            foreach (var record in VL_GLOBAL_DATA.CUR_AVATAR.mWeaponCollection.Where(record => record.mIndex == id))
                mine.TryAdd(id, record);
            if (!mine.ContainsKey(id))
                return;
        }
        else if (slot is >= 0 and < Places)
        {
            entry.mSocket[slot] = 1;
            mine[id] = entry;
        }

        if (!VLWeaponCollectionDataTable.TRY_GET_WEAPON_COLLECTION_DATA(id, out var row))
            return;

        var info = Build(row);
        // Looked up by table index, because Build has just made a new object that the list does
        // not hold yet.
        var position = _AllCollectionInfo.FindIndex(old => old.CollectionData?.mIndex == id);
        if (position < 0)
        {
            _AllCollectionInfo.Add(info);
        }
        else
        {
            _AllCollectionInfo[position] = info;
            if (info.IsAllComplete())
            {
                // The list is ordered anew only when a collection is finished. A plain
                // registration keeps its row in place, so the list does not jump under the
                // player's finger.
                Order(_AllCollectionInfo);
                VLUIScene.Current?.ShowCommonMsg(
                    string.Format(VLStringTable.Get(Finished), VLStringTable.Get(row.mTitle))
                );
                PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_504);
                this.SafeStopRoutine(ref _EffectCo);
                // The refresh must come before ShownPosition, which searches the rows on show for
                // the new entry. It also announces the case where this was the last collection
                // missing.
                RefreshCollectionInfo(true);
                _EffectCo = StartRoutine(EffectCo(ShownPosition(info)));
                return;
            }
        }

        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(RegisteredOne));
        PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_510);
        RefreshCollectionInfo(true);
    }

    /// <summary>The finished collection's row flashes and slides away; the list is then drawn again.</summary>
    public IEnumerator EffectCo(int idx)
    {
        // Touch stays blocked for the 0.8 seconds the effect lasts, so that no tap lands on a
        // moving row.
        Dialog?.Block(true);
        // Null when the row is not on screen, for example because the filter hides it. The waits,
        // the unblocking and the last refresh still run.
        var cell = _Scroller.CellAt(idx) as VLUIItemCollection;
        cell?.PlayEffect();
        yield return Wait.Seconds(0.2f);
        cell?.PlayMoveAnimation();
        // Slightly longer than the 0.5 second slide in VLUIItemCollection, so the slide ends
        // before it is reset.
        yield return Wait.Seconds(0.6f);
        // Cells are reused for other collections, so the offset and the flash are cleared before
        // the list is drawn again.
        cell?.StopMoveAnimation();
        Dialog?.Block(false);
        RefreshCollectionInfo(false);
    }

    public void StopEffect() => this.SafeStopRoutine(ref _EffectCo);

    protected override void OnCreate()
    {
        if (_ItemGradeBtn is not null)
            _ItemGradeBtn.onClick = OnClickItemGradeButton;
        // Each pass has its own value, so each menu entry keeps the number its label was made
        // from.
        foreach (var value in (int[])[1, 2, 3])
            _ButtonEventList.Add((GetItemGradeName(value), () => OnClickItemGradeOption(value)));
        _ItemGradeOption?.Init();
        _ItemGradeOption?.SetMenuLabelEvent(_ButtonEventList);
        OnClickItemGradeOption((int)E_SORT_TYPE.NONE);
        _Scroller.Source = this;
    }

    /// <summary>
    /// Where the collection stands in the list on show, so that the animation plays on its own row; in view, since it
    /// may have moved when it was finished.
    /// </summary>
    private int ShownPosition(WEAPON_COLLECTION_INFO info)
    {
        // Gives -1 when the grade filter leaves the collection out; the list is then not scrolled.
        var shown = _CurrShowingCollectionInfo.IndexOf(info);
        if (shown >= 0 && _Scroller.CellAt(shown) is null)
            _Scroller.JumpTo(shown);
        return shown;
    }

    /// <summary>
    /// Returns the string id of the reason to refuse, or null when the item may be registered;
    /// bagSlot tells where in the bag it was found. The order matters: the slot must be found and
    /// below 100 before it is used to index the bag.
    /// </summary>
    private static int? CheckEnrolment(int slot, ITEM_FACTOR factor, VL_WEAPON_COLLECTION_DATA set, out int bagSlot)
    {
        if (!VLWeaponCollectionUtil.IsRealExistCollectionItem(factor, out bagSlot) || bagSlot >= 100)
            return NothingFits;

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // The bag item is compared with what the place asks for, including melt and improvement,
        // and not merely with the item the pop-up showed.
        if (!bag[bagSlot].IsCollectionEqualItem_With_Melt_Improve(VLWeaponCollectionUtil.GetItemFactor(slot, set)))
            return DoesNotFit;

        return
            VLUICollectItemDlg.AvtarCurrCollection.TryGetValue(set.mIndex, out var entry)
            && slot is >= 0 and < Places
            && entry.mSocket[slot] == 1
            ? AlreadyRegistered
            : null;
    }

    /// <summary>What the bag and the registered places say of one collection.</summary>
    private static WEAPON_COLLECTION_INFO Build(VL_WEAPON_COLLECTION_DATA row)
    {
        var info = new WEAPON_COLLECTION_INFO { CollectionData = row };
        if (VLUICollectItemDlg.AvtarCurrCollection.TryGetValue(row.mIndex, out var entry))
        {
            // Without a dictionary entry nothing has been registered, and the flags stay at their
            // defaults.
            for (var k = 0; k < Places; k++)
                info.IsCollectItem[k] = entry.mSocket[k] == 1;
        }

        for (var k = 0; k < Places && k < row.mListInfo.Length; k++)
        {
            // A 0 means the collection does not use this place. Registered places are skipped too,
            // so they count neither as ready nor as having a material, which is what moves them
            // down in Order.
            if (row.mListInfo[k] == 0 || info.IsCollectItem[k])
                continue;

            var wanted = VLWeaponCollectionUtil.GetItemFactor(k, row);
            // A fitting item sets both flags, so HasItem implies HasMaterial. An item that only
            // matches as a material sets the second alone.
            if (VLWeaponCollectionUtil.IsRealExistCollectionItem(wanted, out _))
                info.HasItem[k] = info.HasMaterial[k] = true;
            else if (VLWeaponCollectionUtil.IsHasMaterialExistCollectionItem(wanted, out _))
                info.HasMaterial[k] = true;
        }
        return info;
    }

    /// <summary>Most places ready to register first; then most with a material; then unfinished; then the table's.</summary>
    private static void Order(List<WEAPON_COLLECTION_INFO> infos)
    {
        // The array is filled before the list is cleared; a query left unevaluated would read the
        // emptied list. Collections with 2, 1 and 0 ready places come in that order, and the sort
        // is stable, so ties keep the order they had.
        WEAPON_COLLECTION_INFO[] ordered =
        [
            .. infos
                .OrderByDescending(info => info.GetHasItemCount())
                .ThenByDescending(info => info.GetHasMaterialCount())
                .ThenBy(info => info.IsAllComplete()),
        ];
        infos.Clear();
        infos.AddRange(ordered);
    }

    private static void PlaySound(E_EXTRA_SOUND_TYPE sound) => VLSoundManager.Instance.PLAY_EXTRA_SOUND(sound, 1.0f);
}
