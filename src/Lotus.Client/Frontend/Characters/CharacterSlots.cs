namespace Lotus.Client.Frontend;

/// <summary>What the two panels of the character screen share.</summary>
internal static class CharacterSlots
{
    public const int RenameSort = 1;
    public const int RestyleSort = 2;

    public const int NameNotAllowedText = 100091;
    public const int CreationClosedText = 100092;
    public const int NameTakenText = 100093;
    public const int FailedText = 100012;

    public static bool IsAwaitingDeletion(this G_AVATAR_INFO avatar) => avatar.mDeleteTime > 0;

    /// <summary>Whether a name is worth sending. If not, the player is told why.</summary>
    public static bool CheckName(string name)
    {
        if (VLStringUtil.CheckNickname(name, out var refusal))
            return true;

        VLUIScene.Current?.ShowErrorMsg(refusal);
        return false;
    }

    /// <summary>Takes the answer to a new name or a new look.</summary>
    public static void OnChanged(int result)
    {
        switch (result)
        {
            case 0:
                VLUICharSelect.Instance?.ActivateCharSelectView();
                break;
            case 1:
                Tell.Error(NameNotAllowedText);
                break;
            case 2:
                Tell.Error(NameTakenText);
                break;
            case 3:
                Tell.Error(FailedText);
                break;
        }
    }
}
