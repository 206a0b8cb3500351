namespace Lotus.Realm.Rules;

internal sealed partial record Stat
{
    private const string Collections = "weapon_collection_info";
    private const int Places = 6;

    /// <summary>By figure: the piece whose own value the finished sets raise, and the column of their bonus.</summary>
    private static readonly Dictionary<int, (int Slot, int Bonus)> RaisedByCollections = new()
    {
        [1] = (EquipSlot.Weapon, 0),
        [2] = (EquipSlot.Clothes, 1),
        [5] = (EquipSlot.Gloves, 2),
        [6] = (EquipSlot.Shoes, 3),
        [7] = (EquipSlot.Ring, 5),
        [8] = (EquipSlot.Necklace, 4),
        [9] = (EquipSlot.Ring, 5),
    };

    /// <summary>The worn piece whose own value the finished sets raise; -1 for none.</summary>
    private int CollectionSlot => RaisedByCollections.TryGetValue(Kind, out var raised) ? raised.Slot : -1;

    /// <summary>What the finished sets of the weapon collection add, as a share of that piece's own value.</summary>
    private float CollectionRatio(GameData data, G_AVATAR_INFO avatar)
    {
        if (!RaisedByCollections.TryGetValue(Kind, out var raised))
            return 0;

        float ratio = 0;
        foreach (WEAPON_COLLECTION record in avatar.mWeaponCollection)
        {
            if (record.mIndex != 0 && data[Collections].Find(record.mIndex) is { } set && IsFinished(set, record))
                ratio += set["bonuses", raised.Bonus] * 0.0001f;
        }
        return ratio;
    }

    private static bool IsFinished(Row set, WEAPON_COLLECTION record)
    {
        for (int place = 0; place < Places; place++)
        {
            if (set["items", place] != 0 && record.mSocket[place] != 1)
                return false;
        }
        return true;
    }
}
