namespace Lotus.Realm.Rules;

/// <summary>One row of a character's quick slots.</summary>
internal readonly record struct QuickSlot(G_AVATAR_INFO Avatar, int Index)
{
    public const int EmptySort = 0;
    public const int SkillSort = 1;
    public const int ItemSort = 2;

    public bool Exists => Index >= 0 && Index < Avatar.mItemHotkeyInfo.GetLength(0);

    public ref int Sort => ref Avatar.mItemHotkeyInfo[Index, 0];

    /// <summary>The index of its skill or item.</summary>
    public ref int Number => ref Avatar.mItemHotkeyInfo[Index, 1];

    public bool IsAutomatic => Automatic == 1;

    /// <summary>Of two automatic slots of a kind, the one with the lower turn acts.</summary>
    public ref int Turn => ref Avatar.mItemHotkeyInfo[Index, 3];

    private ref int Automatic => ref Avatar.mItemHotkeyInfo[Index, 2];

    public static IEnumerable<QuickSlot> AllOf(G_AVATAR_INFO avatar) =>
        Enumerable.Range(0, avatar.mItemHotkeyInfo.GetLength(0)).Select(index => new QuickSlot(avatar, index));

    public void Hold(int sort, int number) => (Sort, Number, Automatic, Turn) = (sort, number, 0, 0);

    public void SetAutomatic(bool isOn) =>
        (Automatic, Turn) = isOn ? (1, AllOf(Avatar).Max(slot => slot.Turn) + 1) : (0, 0);

    public Frame Describe() => Frame.Of(R_ITEM_HOTKEY_INFO, Index, Sort, Number, Automatic, Turn);
}
