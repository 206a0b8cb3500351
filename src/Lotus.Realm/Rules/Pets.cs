namespace Lotus.Realm.Rules;

/// <summary>How a pet grows with the experience that its item holds.</summary>
internal static class Pets
{
    /// <summary>So that a new pet already gives a little.</summary>
    private const int NewbornExperience = 10;

    /// <summary>The pets that may add more than their owner has.</summary>
    private static readonly int[] Boundless = [90185, 90186, 90321, 90340, 90341, 90342, 90358];

    public static Row? RowOf(GameData data, ITEM_FACTOR pet) =>
        data["pet_info"].Rows.FirstOrDefault(row => row["item"] == pet.mIndex);

    public static float Ability(GameData data, ITEM_FACTOR pet, string column, int position, float cap)
    {
        if (RowOf(data, pet) is not { } row || row["abilities", position] == 0)
            return 0;

        float experience = pet.mExperience < 1 ? NewbornExperience : pet.mExperience;
        (int fullGrown, int grown, int bonus) = (row["max_experience"], row[column, 1], row[column, 2]);
        float amount = experience >= fullGrown ? grown + bonus : experience / fullGrown * grown;
        return Boundless.Contains(pet.mIndex) ? amount : Math.Min(amount, cap);
    }
}
