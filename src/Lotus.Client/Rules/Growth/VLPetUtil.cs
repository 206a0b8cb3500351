using static Lotus.Client.Core.VLEnum.E_ITEM_ABITITY;

namespace Lotus.Client.Rules;

/// <summary>How a pet grows with the experience that its item holds.</summary>
public static class VLPetUtil
{
    /// <summary>The silver that absorbing one pet costs.</summary>
    public const int PetAbsorbPrice = 1_000_000;

    private const float FullGrowth = 100;
    private const double AlmostFullGrowth = 99.99;

    /// <summary>So that a new pet already gives a little.</summary>
    private const int NewbornExperience = 10;

    /// <summary>In percent.</summary>
    public static float GetPetGrowth(int itemIndex, int experience)
    {
        if (experience <= 0 || Find(itemIndex) is not { } pet)
            return 0;

        return experience < pet.mMaxExp ? (float)experience / pet.mMaxExp * FullGrowth : FullGrowth;
    }

    /// <summary>The growth to show, which never rounds up to 100 for a pet that is not full grown.</summary>
    public static float GetPetExpPer(int itemIndex, int experience)
    {
        if (experience <= 0 || Find(itemIndex) is not { } pet)
            return 0;

        return experience < pet.mMaxExp
            ? (float)Math.Min((double)experience / pet.mMaxExp * FullGrowth, AlmostFullGrowth)
            : FullGrowth;
    }

    public static int GetMysticModelNo(float growth) =>
        growth switch
        {
            >= 0 and < 25 => 1,
            >= 25 and < 50 => 2,
            >= 50 and < 75 => 3,
            >= 75 and < FullGrowth => 4,
            _ => 5,
        };

    public static bool IsChangeMysticModel(int petIndex, int experience, int nextExperience) =>
        GetMysticModelNo(GetPetGrowth(petIndex, experience))
        != GetMysticModelNo(GetPetGrowth(petIndex, nextExperience));

    /// <summary>An ability rises with the pet's experience, and leaps by a bonus at full growth.</summary>
    public static float GetPetAbility(VLEnum.E_ITEM_ABITITY kind, ITEM_FACTOR factor)
    {
        if (Find(factor.mIndex) is not { } pet || AbilityOf(pet, kind) is not (var position, { } amounts))
            return 0;
        if (pet.mUseStat[position] == 0)
            return 0;

        var scale = kind == E26_ABNORMAL_DEF ? 0.1f : 1;
        var (grown, bonus) = (amounts[1] * scale, amounts[2] * scale);
        float experience = factor.mExperience < 1 ? factor.mExperience + NewbornExperience : factor.mExperience;
        return experience >= pet.mMaxExp ? grown + bonus : experience / pet.mMaxExp * grown;
    }

    /// <summary>Whether the pet may add more than its owner has.</summary>
    public static bool IsAbilityMaxPet(int itemIndex) =>
        itemIndex is 90185 or 90186 or 90321 or 90340 or 90341 or 90342 or 90358;

    private static VL_PET_DATA? Find(int itemIndex) =>
        VLPetDataTable.TRY_GET_PET_DATA(itemIndex, out var pet) && pet.mMaxExp > 0 ? pet : null;

    private static (int Switch, int[]? Amounts) AbilityOf(VL_PET_DATA pet, VLEnum.E_ITEM_ABITITY kind) =>
        kind switch
        {
            E5_ATTACK_POWER => (0, pet.mAddAtk),
            E6_DEFENCE => (1, pet.mAddDef),
            E13_STAMINA => (2, pet.mAddHp),
            E14_MANA => (3, pet.mAddMp),
            E9_ELEMENTAL_POWER => (4, pet.mAddEleAtk),
            E10_ELEMENTAL_DEFENCE => (5, pet.mAddEleDef),
            E11_CRITICAL => (6, pet.mAddCri),
            E12_CRITICAL_DEFENCE => (7, pet.mAddCriDef),
            E25_EXP_BONUS => (8, pet.mAddExp),
            E26_ABNORMAL_DEF => (9, pet.mAddAbNormalDef),
            _ => default,
        };
}
