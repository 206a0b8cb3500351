namespace Lotus.Realm.Features;

/// <summary>
/// Registers items into the sets of the weapon collection. A registered item is used up; a set whose every place is
/// registered strengthens what the character wears. The client hears of the place before the answer.
/// </summary>
internal sealed class WeaponCollection(World world) : Feature(world)
{
    private const int Registered = 0;
    private const int Refused = 1;
    private const int Places = 6;
    private const int ForEveryTribe = 3;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_REGISTER_WEAFON_COLLECTION, Enrol);

    private void Enrol(Player player, WireReader request)
    {
        (int set, int bagSlot, int place) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        player.Send(Frame.Of(R_REGISTER_WEAFON_COLLECTION_OK, TryEnrol(player, set, bagSlot, place)));
    }

    private int TryEnrol(Player player, int set, int bagSlot, int place)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (
            Data["weapon_collection_info"].Find(set) is not { } row
            || row["tribe_and_grade", 0] is var tribe && tribe != ForEveryTribe && tribe != avatar.RealTribe - 1
            || place is < 0 or >= Places
            || row["items", place] == 0
            || bagSlot < 0
            || bagSlot >= avatar.mInventoryInfo.Length
            || !Fits(row, place, avatar.mInventoryInfo[bagSlot])
            || EntryOf(avatar, set) is not (>= 0 and var entry)
            || avatar.mWeaponCollection[entry].mSocket[place] == 1
        )
            return Refused;

        ref ITEM_FACTOR stack = ref avatar.mInventoryInfo[bagSlot];
        stack = stack.mDuplication > 1 ? stack with { mDuplication = stack.mDuplication - 1 } : default;
        player.SendSlot(bagSlot);

        ref WEAPON_COLLECTION record = ref avatar.mWeaponCollection[entry];
        record.mIndex = set;
        record.mSocket[place] = 1;
        player.Send(Frame.Of(R_WEAPON_COLLECTION, entry, set, place));
        World.Get<Recovery>().Reckon(player);
        return Registered;
    }

    /// <summary>The very item at its growth, with nothing set in it and no owner; a pet at least as grown.</summary>
    private bool Fits(Row set, int place, ITEM_FACTOR item)
    {
        if (item.mIndex != set["items", place] || Data.Items.Find(item.mIndex) is not { } row || row.IsBound())
            return false;

        if (row["slot"] == EquipSlot.Pet)
            return Pets.RowOf(Data, item) is not { } pet
                || item.mExperience >= Math.Ceiling(pet["max_experience"] * 0.01 * set["growth", 2]);

        return item.mImprove == set["growth", 0]
            && item.mMelt == set["growth", 1]
            && item.mSocketInfo[..].IndexOfAnyExcept(0) < 0
            && item.mRandomCount == 0;
    }

    /// <summary>The entry of the set, or the first free one; -1 when all are taken.</summary>
    private static int EntryOf(G_AVATAR_INFO avatar, int set)
    {
        int entry = Array.FindIndex(avatar.mWeaponCollection, record => record.mIndex == set);
        return entry >= 0 ? entry : Array.FindIndex(avatar.mWeaponCollection, record => record.mIndex == 0);
    }
}
