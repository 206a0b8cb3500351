using ComposeList = System.Collections.Generic.IReadOnlyList<(int Slot, Lotus.Protocol.ITEM_FACTOR Item)>;

namespace Lotus.Client.Rules;

public static partial class VLComposeUtil
{
    public const int RedDragon = 90185;
    public const int BlueDragon = 90186;
    public const int FireDragon = 90358;

    private const int ExperiencePerPoint = 10_000;

    /// <summary>The recipe for the first four pets, or -1.</summary>
    public static int GetPetIndex(ComposeList list) =>
        SharedGrade(list) is { } grade ? GetMyCombinePetScore(PetScore(list.Take(GroupSize)), PetTier(grade)) : -1;

    /// <summary>The recipe for a score and tier, or -1.</summary>
    public static int GetMyCombinePetScore(float score, int tier) => PetRecipe(score, tier)?.mIndex ?? -1;

    /// <summary>The score to show, which counts every offered pet.</summary>
    public static int GetPetComposeScore(ComposeList list) => FirstItem(list) is null ? 0 : PetScore(list);

    /// <summary>The price of all full groups of four.</summary>
    public static int GetPetComposePrice(ComposeList list)
    {
        if (FirstItem(list) is not { } first)
            return 0;

        var groups = list.Chunk(GroupSize).Where(group => group.Length == GroupSize);
        return int.CreateSaturating(
            groups.Sum(group => PetRecipe(PetScore(group), PetTier(first.mType))?.mPrice ?? 0L)
        );
    }

    public static int GetPetComPoseJackPotMin(ComposeList list) => PetRecipe(list)?.cJackpot[1] ?? -1;

    public static int GetPetComPoseJackPotMax(ComposeList list) => PetRecipe(list)?.cJackpot[2] ?? -1;

    /// <summary>Whether these are dragons of one kind, which always give the next kind.</summary>
    public static bool IsSpecialPetItem(ComposeList list, out int specialPet)
    {
        specialPet = 0;
        if (list.Count < GroupSize || FirstItem(list) is not { mIndex: RedDragon or BlueDragon } dragon)
            return false;
        if (list.Any(entry => entry.Item.mIndex != dragon.mIndex))
            return false;

        specialPet = dragon.mIndex == RedDragon ? BlueDragon : FireDragon;
        return true;
    }

    /// <summary>The experience that a new dragon inherits: half of its parents', up to its full growth.</summary>
    public static int GetSpecialPetItemExp(ComposeList list, int objectPetIndex)
    {
        if (list.Count < GroupSize || !VLPetDataTable.TRY_GET_PET_DATA(objectPetIndex, out var pet))
            return 0;

        return Math.Min(
            Total(list, item => VLItemUtil.Find(item.mIndex) is null ? 0 : item.mExperience / 2),
            pet.mMaxExp
        );
    }

    private static VL_ITEM_DATA? FirstItem(ComposeList list) =>
        list is [var first, ..] ? VLItemUtil.Find(first.Item.mIndex) : null;

    private static int PetScore(IEnumerable<(int Slot, ITEM_FACTOR Item)> pets) =>
        Total(pets, pet => pet.mExperience / ExperiencePerPoint);

    private static int PetTier(VLEnum.E_ITEM_GRADE grade) => grade == VLEnum.E_ITEM_GRADE.GRADE_3 ? 0 : 1;

    private static VL_PET_COMPOSE_DATA? PetRecipe(ComposeList list) =>
        VLPetComposeTable.PetComposeDic.GetValueOrDefault(GetPetIndex(list));

    private static VL_PET_COMPOSE_DATA? PetRecipe(float score, int tier) =>
        VLPetComposeTable.PetComposeDic.Values.FirstOrDefault(row =>
            row.mTier == tier && Band.Holds(row.cExpCondition, score)
        );
}
