namespace Lotus.Realm.Rules;

/// <summary>A new character, ready to hunt as it arrives.</summary>
internal static class StarterKit
{
    private const int PocketSilver = 2000;
    private const int PotionCount = 50;
    private const int ScrollCount = 5;
    private const int TrainingMaterialCount = 10;

    /// <summary>Enough for a first taste of qigong and the five elements.</summary>
    private static readonly int[] TrainingMaterials = [90033, 90035, 160, 161];

    /// <summary>Enough for a few tries at the forge: iron whetstones, and smith's wards against breaking.</summary>
    private static readonly (int Item, int Count)[] ForgeMaterials = [(138, 10), (99148, 3)];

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
        avatar.Put(ItemIds.OathOfAllegiance);
        foreach (int material in TrainingMaterials)
            avatar.Put(material, TrainingMaterialCount);
        foreach (var (material, count) in ForgeMaterials)
            avatar.Put(material, count);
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
