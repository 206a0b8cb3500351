/*
 * Decides when the main menu marks something new: a qigong attempt that is possible, or a bag item
 * that a weapon collection still lacks. WeaponNewMarkInitialize builds the static set of wanted
 * items with their counts, and R_WEAPON_COLLECTION_FOR_NEWMARK lowers a count when a place is
 * filled. Bag changes arrive at UpdateNewMarks_R_INVEN_INFO, which has CheckNewMark hold the set
 * against the bag. The weapon mark's state lives in _IsWeaponNewMarkOn, the qigong mark's in its
 * image.
 */
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLUIDT;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIMainMenu
{
    private const int ItemRemovedWork = 6;
    private const int CollectionOfAllTribes = 3;

    /// <summary>The items that the open places of my tribe's weapon collections ask for.</summary>
    private static readonly HashSet<WEAPON_COLLECTION_NEWMARK_INFO> _WeaponNonEnrollHashSet = [];

    private bool _IsWeaponNewMarkOn;

    public bool IsActivateNewMark() => _QigongNewMark.Owner.IsActiveSelf || _IsWeaponNewMarkOn;

    public void UpdateNewMarks_R_INVEN_INFO(int slot, int workSort, in ITEM_FACTOR item)
    {
        var isRemoval = workSort == ItemRemovedWork;
        if (ChangesBagContents(workSort))
            CheckNewMark(isRemoval);
        // Losing any item can end a qigong attempt, while a gain matters only if it is one of the
        // three materials.
        if (isRemoval || IsQigongMaterial(item.mIndex))
            UpdateQigongNewMark();
    }

    public void WeaponNewMarkInitialize()
    {
        // Off first, because the CheckNewMark at the end skips its search while the mark is on.
        ShowWeaponNewMark(false);

        var mine = VLUICollectItemDlg.AvtarCurrCollection;
        // This dictionary belongs to the collection dialog and is refilled here from the avatar's
        // records. Index 0 is skipped, and TryAdd keeps the first record of a repeated index where
        // Add would throw.
        mine.Clear();
        foreach (var record in CUR_AVATAR.mWeaponCollection.Where(record => record.mIndex != 0))
            mine.TryAdd(record.mIndex, record);

        _WeaponNonEnrollHashSet.Clear();
        foreach (var set in VLWeaponCollectionDataTable.WeaponCollectionDic.Values.Where(IsOpenToMyTribe))
        {
            var record = mine.GetValueOrDefault(set.mIndex);
            for (var socket = 0; socket < set.mListInfo.Length; socket++)
            {
                // A socket value of 1 means the place is filled; with any other value its item is
                // counted as wanted.
                if (record.mSocket[socket] != 1)
                    CountWanted(set, socket, +1);
            }
        }
        CheckNewMark(isRemovalItem: false);
    }

    /// <summary>Marks the collection while the bag holds an item for it. Only a removal can take the mark away.</summary>
    public void CheckNewMark(bool isRemovalItem)
    {
        // While the mark is on, a gain cannot change the answer, so the bag is not searched. A
        // removal may have taken the last match, so it always searches.
        if (isRemovalItem || !_IsWeaponNewMarkOn)
            ShowWeaponNewMark(_WeaponNonEnrollHashSet.Any(IsInBag));
    }

    /// <summary>An item was put into a collection. The mark follows at the next change of the bag.</summary>
    public void R_WEAPON_COLLECTION_FOR_NEWMARK(int collectionSlot, int tableIndex, int socket)
    {
        if (VLWeaponCollectionDataTable.TRY_GET_WEAPON_COLLECTION_DATA(tableIndex, out var set))
            CountWanted(set, socket, -1);
    }

    /// <summary>
    /// Lets through 5, 6, 7, 9, 10 and everything from 15 up. ItemRemovedWork (6) is among them, so
    /// removals reach CheckNewMark.
    /// </summary>
    private static bool ChangesBagContents(int workSort) => workSort is >= 5 and not 8 and not (>= 11 and <= 14);

    private static bool IsQigongMaterial(int itemIndex) =>
        itemIndex
            is VLQigongUtil.QiqongMaterial_Bon
                or VLQigongUtil.QiqongMaterial_Bo
                or VLQigongUtil.QiqongMaterial_Myung;

    /// <summary>
    /// The collection's tribe number runs one below RealTribe: a RealTribe of 2 matches a 1 here,
    /// and a 3 admits everyone.
    /// </summary>
    private static bool IsOpenToMyTribe(VL_WEAPON_COLLECTION_DATA set) =>
        set.mCollectionInfo[0] == CollectionOfAllTribes || set.mCollectionInfo[0] == CUR_AVATAR.RealTribe - 1;

    private static void CountWanted(VL_WEAPON_COLLECTION_DATA set, int socket, int change)
    {
        var item = VLWeaponCollectionUtil.GetItemFactor(socket, set);
        var wanted = new WEAPON_COLLECTION_NEWMARK_INFO(item.mIndex, item.mImprove, item.mMelt, item.mExperience, 0);

        // The count must stay out of the item's equality, or this lookup with a count of 0 would
        // miss the stored entry. Two places asking for the same item take it from 0 to 1 to 2;
        // filling one leaves 1, and filling the other drops the entry. The old entry is removed
        // first, because Add does not replace an equal one.
        _WeaponNonEnrollHashSet.TryGetValue(wanted, out var known);
        _WeaponNonEnrollHashSet.Remove(wanted);
        wanted.mItemCount = known.mItemCount + change;
        if (wanted.mItemCount > 0)
            _WeaponNonEnrollHashSet.Add(wanted);
    }

    private static bool IsInBag(WEAPON_COLLECTION_NEWMARK_INFO wanted)
    {
        var item = new ITEM_FACTOR
        {
            mIndex = wanted.mIndex,
            mImprove = wanted.mEnhance,
            mMelt = wanted.mMelt,
            mExperience = wanted.mItemExperience,
        };
        return VLWeaponCollectionUtil.IsRealExistCollectionItem(item, out _);
    }

    private void UpdateQigongNewMark() => _QigongNewMark.SetActiveEx(VLQigongUtil.IsAbleToTryQigong());

    private void ShowWeaponNewMark(bool isOn)
    {
        _IsWeaponNewMarkOn = isOn;
        _WeaponNewMark.SetActiveEx(isOn);
    }
}
