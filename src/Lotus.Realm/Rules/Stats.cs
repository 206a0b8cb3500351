/*
 * Adds up maximum life and mana from level, worn pieces, attribute, elixirs and jewels. The sums
 * run in single precision and lose their fraction only in the closing cast, so reordering the
 * terms can shift a result by one.
 */
namespace Lotus.Realm.Rules;

/// <summary>The figures that the client also works out and shows, so the two must agree.</summary>
internal static class Stats
{
    /// <summary>
    /// With 10 vitality, 2 more worn and one elixir, 12 * 8.57 + 20 adds 122.84 to the table
    /// values.
    /// </summary>
    public static int MaxLife(GameData data, G_AVATAR_INFO avatar) =>
        (int)(
            FromLevel(data, avatar, "life")
            + FromEquipment(data, avatar, "health")
            + (avatar.mVitality + FromEquipment(data, avatar, "vitality")) * 8.57f
            + avatar.mLifePotion * 20
            + FromJewels(data, avatar, "health")
        );

    public static int MaxMana(GameData data, G_AVATAR_INFO avatar) =>
        (int)(
            FromLevel(data, avatar, "mana")
            + FromEquipment(data, avatar, "mana")
            + (avatar.mKi + FromEquipment(data, avatar, "ki")) * 6.12f
            + avatar.mManaPotion * 25
            + FromJewels(data, avatar, "mana")
        );

    /// <summary>
    /// Tribe 1 reads position 0; a level without a row gives 0.
    /// </summary>
    public static int FromLevel(GameData data, G_AVATAR_INFO avatar, string column) =>
        data.Levels.Find(avatar.mLevel)?[column, avatar.RealTribe - 1] ?? 0;

    public static int FromEquipment(GameData data, G_AVATAR_INFO avatar, string column) =>
        avatar.mEquipInfo.Sum(item => data.Items.Find(item.mIndex)?[column] ?? 0);

    public static int FromJewels(GameData data, G_AVATAR_INFO avatar, string column) =>
        avatar.mEquipInfo.SelectMany(JewelsOf).Sum(jewel => data.Items.Find(jewel)?[column] ?? 0);

    /// <summary>
    /// Entries past mSocketCount don't count.
    /// </summary>
    private static int[] JewelsOf(ITEM_FACTOR item) => [.. item.mSocketInfo[..item.mSocketCount]];
}
