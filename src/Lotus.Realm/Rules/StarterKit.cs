namespace Lotus.Realm.Rules;

/// <summary>A new character, ready to hunt as it arrives.</summary>
internal static class StarterKit
{
    /// <summary>Enough for two tries at each combine and at feeding pets, which cost the most.</summary>
    private const int PocketSilver = 3_500_000;
    private const int PotionCount = 50;
    private const int ScrollCount = 5;
    private const int TrainingMaterialCount = 10;

    /// <summary>Enough for a first taste of qigong and the five elements.</summary>
    private static readonly int[] TrainingMaterials = [90033, 90035, 160, 161];

    /// <summary>Rough jewels of three kinds, for a first try at the forge's sockets.</summary>
    private static readonly int[] RoughJewels = [201, 205, 209];

    /// <summary>Enough for a socket or two and for two jewel combines of four.</summary>
    private const int JewelCount = 4;

    /// <summary>Festival robes, a costume whose sockets a newcomer may open.</summary>
    private const int SocketableCostume = 401;

    /// <summary>
    /// Enough for a few tries at the forge: iron whetstones, smith's wards against breaking, and the stones that move a
    /// piece along the ladder.
    /// </summary>
    private static readonly (int Item, int Count)[] ForgeMaterials =
    [
        (ItemIds.IronWhetstone, 10),
        (ItemIds.SmithsWard, 3),
        (ItemIds.LadderStone, 3),
    ];

    /// <summary>Superb pieces to melt into one another, and higher ones to bring within reach.</summary>
    private static readonly (int Slot, int Level)[] SuperbPieces =
    [
        (EquipSlot.Weapon, 1),
        (EquipSlot.Gloves, 1),
        (EquipSlot.Clothes, 1),
        (EquipSlot.Shoes, 1),
        (EquipSlot.Weapon, 10),
        (EquipSlot.Clothes, 10),
        (EquipSlot.Shoes, 10),
    ];

    private const int Superb = 3;

    /// <summary>
    /// Enough for two tries at combining: plain gloves and boots to combine into a better piece, and the festival's
    /// verses and petals. The whetstones above merge as well.
    /// </summary>
    private static readonly (int Item, int Count)[] ComposeMaterials =
    [
        (71011, 1),
        (71011, 1),
        (71011, 1),
        (71011, 1),
        (72011, 1),
        (72011, 1),
        (72011, 1),
        (72011, 1),
        (190, 8),
        (191, 2),
        (192, 2),
        (193, 2),
        (194, 2),
    ];

    /// <summary>
    /// A pet to wear, a fifth grown, so that feeding it one of the two grown pets raises it a step; pets of its grade
    /// and skill books for two combines each.
    /// </summary>
    private static readonly (int Item, int Experience)[] PetsAndBooks =
    [
        (431, 200_000),
        (431, 0),
        (432, 0),
        (433, 0),
        (431, 0),
        (432, 0),
        (433, 0),
        (431, 0),
        (432, 0),
        (433, 100_000),
        (431, 100_000),
        (40, 0),
        (41, 0),
        (42, 0),
        (43, 0),
        (44, 0),
        (45, 0),
        (48, 0),
        (49, 0),
    ];

    /// <summary>
    /// With the eight among the festival's materials, the 25 of the running festival's currency that a first trade
    /// at the surprise store wants.
    /// </summary>
    private const int FestivalPetals = 17;

    private const int FestivalPetal = 190;

    /// <summary>Resting, running and the long jump.</summary>
    private const int BasicSkillCount = 3;

    private const int LifeRatioForPotion = 50;
    private const int ManaRatioForPotion = 30;
    private const int FoesForAreaSkill = 3;
    private const int AreaSkillOption = 7;
    private const int FirstLootOption = 8;

    public static bool Exists(int tribe, int weaponKind) =>
        tribe is >= 1 and <= G_TRIBE_INFO.TribeCount && weaponKind is >= 1 and <= Outfitter.WeaponKinds;

    public static G_AVATAR_INFO Create(
        GameData data,
        string accountId,
        string name,
        int tribe,
        Look look,
        int weaponKind
    )
    {
        var avatar = new G_AVATAR_INFO
        {
            mWorldNumber = World.Number,
            mID = accountId,
            mAvatarName = name,
            mWeapon = weaponKind,
            mInventorySilverMoney = PocketSilver,
        };
        Array.Fill(avatar.mTribe, tribe);
        look.ApplyTo(avatar);
        SetOptions(avatar);
        avatar.mBattlePassInfo_1[0] = new BATTLEPASS_INFO { mBattlePassType = 1, mBattlePassOrder = 1 };

        var outfitter = new Outfitter(data, avatar);
        outfitter.SetLevel(1);
        foreach (int slot in (int[])[EquipSlot.Weapon, EquipSlot.Clothes, EquipSlot.Shoes])
            outfitter.Wear(slot, grade: 1);
        foreach (Row skill in outfitter.Skills(weaponKind: 0).Take(BasicSkillCount))
            outfitter.Learn(skill);
        outfitter.ReadyAttacks(attackCount: 1);

        outfitter.Carry(ItemIds.SmallLifePotion, PotionCount, quickSlot: 0);
        outfitter.Carry(ItemIds.SmallManaPotion, PotionCount, quickSlot: 1);
        avatar.Put(ItemIds.HomeScroll, ScrollCount);
        avatar.Put(ItemIds.WarpScroll, ScrollCount);
        avatar.Put(ItemIds.RenameScroll);
        avatar.Put(ItemIds.RestyleScroll);
        foreach (int jewel in RoughJewels)
            avatar.Put(jewel, JewelCount);
        avatar.Put(SocketableCostume);
        foreach (int weapon in outfitter.FirstWeapons())
            avatar.Put(weapon);
        avatar.Put(ItemIds.OathOfAllegiance);
        foreach (int material in TrainingMaterials)
            avatar.Put(material, TrainingMaterialCount);
        foreach (var (material, count) in ForgeMaterials)
            avatar.Put(material, count);
        foreach (var (slot, level) in SuperbPieces)
            avatar.Put(outfitter.PieceOn(slot, Superb, level, slot == EquipSlot.Weapon ? weaponKind : 0));
        foreach (var (material, count) in ComposeMaterials)
            avatar.Put(material, count);
        avatar.Put(FestivalPetal, FestivalPetals);
        foreach (var (item, experience) in PetsAndBooks)
            avatar.mInventoryInfo[avatar.Put(item)].mExperience = experience;
        return avatar;
    }

    /// <summary>A zero would turn away duels, trades and friends, and leave all loot lying.</summary>
    private static void SetOptions(G_AVATAR_INFO avatar)
    {
        Array.Fill(avatar.mCommunityOptionInfo, 1);
        avatar.mAutoHuntInfo.AsSpan(FirstLootOption).Fill(1);
        avatar.mAutoHuntInfo[AreaSkillOption] = FoesForAreaSkill;
        avatar.mAutoRecoveryLifeRatio = LifeRatioForPotion;
        avatar.mAutoRecoveryManaRatio = ManaRatioForPotion;
        avatar.mCostumeViewState = 1;
        avatar.mGuildFlagState = 1;
    }
}
