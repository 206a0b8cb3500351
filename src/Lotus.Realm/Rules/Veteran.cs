namespace Lotus.Realm.Rules;

/// <summary>The account whose character has everything, so that the late game's screens can be tried at once.</summary>
internal static class Veteran
{
    public const string AccountId = "veteran";

    public const string CharacterName = "OldPine";
    private const int Level = 154;
    private const int Grade = 4;
    private const int Silver = 200_000_000;
    private const int Gold = 1_000_000;
    private const int KillPoints = 20_000;
    private const int StackSize = 50;

    /// <summary>Kept free for loot, and for what the forge and the stores hand out.</summary>
    private const int FreeBagSlots = 12;

    private const int QuestItemSort = 4;

    /// <summary>What composing takes by the stack: the festival's materials, jewels and whetstones.</summary>
    private static readonly int[] ComposeStacks = [190, 191, 192, 193, 194, 201, 205, 209, 138, 139];

    /// <summary>A quarter grown, so that feeding it a few pets raises it a step.</summary>
    private const int WornPetExperience = 1_800_000;

    /// <summary>
    /// Pets to combine, four of a grade twice over and four red dragons, and three grown ones to feed to the worn pet;
    /// superb gloves and boots, and skill books, to combine. The bag's stacks hold the jewels and the materials.
    /// </summary>
    private static readonly (int Item, int Experience)[] ComposeGoods =
    [
        (431, 50_000),
        (432, 50_000),
        (433, 50_000),
        (431, 50_000),
        (90321, 100_000),
        (90340, 100_000),
        (90341, 100_000),
        (90321, 100_000),
        (90185, 400_000),
        (90185, 400_000),
        (90185, 400_000),
        (90185, 400_000),
        (90340, 800_000),
        (90341, 800_000),
        (90342, 800_000),
        (71213, 0),
        (71213, 0),
        (71213, 0),
        (71213, 0),
        (72213, 0),
        (72213, 0),
        (72213, 0),
        (72213, 0),
        (40, 0),
        (41, 0),
        (42, 0),
        (43, 0),
        (44, 0),
        (45, 0),
        (48, 0),
        (49, 0),
    ];

    /// <summary>The keys to the battles and dungeons, which must not wait in the warehouse.</summary>
    private static readonly int[] CarriedFirst =
    [
        ItemIds.HomeScroll,
        ItemIds.WarpScroll,
        ItemIds.PagodaKey,
        ItemIds.TournamentInvitation,
        ItemIds.BountyMap,
        ItemIds.WarDrumToken,
        ItemIds.LadderStone,
        ItemIds.DawnEmber,
        ItemIds.DragonEmber,
        ItemIds.HeavenlyIron,
        ItemIds.IronWhetstone,
        ItemIds.SmithsWard,
        ItemIds.GuildRaidTicket,
    ];

    /// <summary>Superb weapons of lower rungs, to raise at the forge.</summary>
    private static readonly int[] LowerRungs = [140, 146, 149];

    /// <summary>Makes the account unless it exists. Like any other, it gets its password at its first log-in.</summary>
    public static void Seed(AccountBook accounts, GameData data)
    {
        if (accounts.Find(AccountId) is not null)
            return;

        G_AVATAR_INFO avatar = StarterKit.Create(
            data,
            AccountId,
            CharacterName,
            tribe: 1,
            new Look(1, 3, 2),
            weaponKind: 1
        );
        avatar.mInventorySilverMoney = Silver;
        avatar.mGoldMoney = Gold;
        Array.Fill(avatar.mKillPlayerPoint, KillPoints);
        avatar.mBattlePassInfo_1[0] = new BATTLEPASS_INFO
        {
            mBattlePassType = 2,
            mBattlePassOrder = 5,
            mBattlePassValue = 37,
        };
        // Gold bought and gold spent, each with the steps that it reached already paid out.
        int[] paid = [1500, 1500, 800, 800];
        paid.CopyTo(avatar.mGoldEventInfo, 0);

        var outfitter = new Outfitter(data, avatar);
        outfitter.SetLevel(Level);
        Train(outfitter);
        Equip(outfitter, avatar);
        Furnish(avatar);
        Stock(data, avatar);
        FinishQuests(data, avatar);

        Account account = accounts.Create(AccountId);
        account.Slots[0] = new Character(account, avatar);
    }

    /// <summary>
    /// The tribe's chain of quests lies behind the tribe's master, so that its people do not greet it as a newcomer:
    /// the step held is the last quest, and the row after it only closes the chain.
    /// </summary>
    private static void FinishQuests(GameData data, G_AVATAR_INFO avatar) =>
        avatar.mQuestInfo[0] =
            data["quest_info"].Rows.Where(row => row["tribe"] == avatar.RealTribe).Max(row => row["step"]) - 1;

    private static void Train(Outfitter outfitter)
    {
        foreach (Row skill in Enumerable.Range(0, Outfitter.WeaponKinds + 1).SelectMany(outfitter.Skills))
            outfitter.Learn(skill);
        outfitter.ReadyAttacks(attackCount: 3);
    }

    private static void Equip(Outfitter outfitter, G_AVATAR_INFO avatar)
    {
        for (int slot = 0; slot < G_AVATAR_INFO.EquipCount; slot++)
        {
            if (slot != EquipSlot.Costume)
                outfitter.Wear(slot, Grade);
        }

        Array.Clear(avatar.mInventoryInfo);
        outfitter.Carry(ItemIds.LargeLifePotion, StackSize, quickSlot: 0);
        outfitter.Carry(ItemIds.LargeManaPotion, StackSize, quickSlot: 1);
        avatar.Put(outfitter.BestPiece(EquipSlot.Costume, Grade));
        foreach (int weapon in outfitter.FirstWeapons())
            avatar.Put(weapon);
        for (int weapon = 1; weapon <= Outfitter.WeaponKinds; weapon++)
        {
            avatar.Put(outfitter.BestPiece(EquipSlot.Weapon, Grade, weapon));
            avatar.Put(outfitter.BestPiece(EquipSlot.Weapon, Grade - 1, weapon));
        }
        foreach (int level in LowerRungs)
            avatar.Put(outfitter.PieceOn(EquipSlot.Weapon, Grade - 1, level, avatar.mWeapon));
    }

    private static void Furnish(G_AVATAR_INFO avatar)
    {
        avatar.mEquipInfo[EquipSlot.Pet].mExperience = WornPetExperience;
        foreach (var (item, experience) in ComposeGoods)
            avatar.mInventoryInfo[avatar.Put(item)].mExperience = experience;
    }

    /// <summary>A stack of everything that stacks. What the bag has no room for waits in the warehouse.</summary>
    private static void Stock(GameData data, G_AVATAR_INFO avatar)
    {
        ITEM_FACTOR[] stacks =
        [
            .. from item in data.Items.Rows
            where item["stacking"] == 1 && item["sort"] != QuestItemSort && item.Index != ItemIds.Silver
            where avatar.SlotOf(item.Index) < 0
            orderby !CarriedFirst.Contains(item.Index) && !ComposeStacks.Contains(item.Index)
            select new ITEM_FACTOR { mIndex = item.Index, mDuplication = StackSize },
        ];

        int firstFree = avatar.SlotOf(0);
        int room = G_AVATAR_INFO.InventoryCount - FreeBagSlots - firstFree;
        stacks.Take(room).ToArray().CopyTo(avatar.mInventoryInfo, firstFree);
        stacks.Skip(room).Take(G_AVATAR_INFO.StoreCount - FreeBagSlots).ToArray().CopyTo(avatar.mStoreInfo, 0);
    }
}
