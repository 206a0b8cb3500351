/*
 * Gathers from either of two avatar records what CharacterModel needs to choose parts and glows,
 * so that its loaders need not know the source. The two Of overloads read the same fields by the
 * same rules; a rule changed in one must be changed in the other, or the same player would look
 * different by source.
 */
namespace Lotus.Client.Actors;

/// <summary>
/// What a model is made from, whether the record is a character of my account or a player in the world.
/// </summary>
public readonly record struct AvatarLook(
    string Name,
    int Tribe,
    bool IsNangin,
    int Gender,
    int Head,
    int Face,
    int WeaponType,
    bool ShowsCostume,
    ITEM_FACTOR[] Equipment,
    GuildFlagLook? GuildFlag
)
{
    /// <summary>
    /// A costume shows only in view state 1. A guild flag needs both a guild name and a flag state
    /// other than 0.
    /// </summary>
    public static AvatarLook Of(G_AVATAR_INFO avatar) =>
        new(
            avatar.mAvatarName,
            avatar.PureTribe,
            avatar.IsNangin(),
            avatar.mGender,
            avatar.mHead,
            avatar.mFace,
            avatar.mWeapon,
            avatar.mCostumeViewState == 1,
            avatar.mEquipInfo,
            avatar.mGuildName is "" || avatar.mGuildFlagState == 0
                ? null
                : new GuildFlagLook(avatar.mGuildMemberRole, avatar.mGuildMarkSort, avatar.mGuildMarkColor)
        );

    public static AvatarLook Of(G_OBJECT_FOR_AVATAR avatar) =>
        new(
            avatar.mAvatarName,
            avatar.PureTribe,
            avatar.IsNangin(),
            avatar.mGender,
            avatar.mHead,
            avatar.mFace,
            avatar.mWeapon,
            avatar.mCostumeViewState == 1,
            avatar.mEquipInfo,
            avatar.mGuildName is "" || avatar.mGuildFlagState == 0
                ? null
                : new GuildFlagLook(avatar.mGuildMemberRole, avatar.mGuildMarkSort, avatar.mGuildMarkColor)
        );
}
