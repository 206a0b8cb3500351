namespace Lotus.Client.Rules;

/// <summary>Questions about a character's records.</summary>
public static class VL_AVATAR_EXTENSIONS
{
    public static bool IsGM(this G_AVATAR_INFO avatar) => avatar.mGMState != 0;

    public static bool IsHidden(this G_AVATAR_INFO avatar) => avatar.mHideState == 1;

    /// <summary>Whether the character is a wanderer without a tribe, which nobody can be at present.</summary>
    public static bool IsNangin(this G_AVATAR_INFO avatar) => false;

    /// <inheritdoc cref="IsNangin(G_AVATAR_INFO)"/>
    public static bool IsNangin(this G_OBJECT_FOR_AVATAR avatar) => false;

    public static bool IsPrivateShopOpened(this G_OBJECT_FOR_AVATAR avatar) => avatar.mShopState != 0;
}
