/*
 * Manages the account's character slots, the index of the current one and the identity of the own
 * character in the zone. SetAllAvatarInfos fills the slots, SetCurrAvatarSlotIndex picks one, and
 * from then on the setters that go through CUR_AVATAR write to that character. Updates are copied
 * into the existing objects, whereas InitAvatarInfo replaces them all.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>
    /// Qualified because the bare name would mean the property below, not the type.
    /// </summary>
    private const int SlotCount = Protocol.G_AVATAR_INFO.SlotCount;

    /// <summary>
    /// Set to 0 on a reset and clamped by SetCurrAvatarSlotIndex, which keeps CUR_AVATAR inside the
    /// array.
    /// </summary>
    private static int CurAvatarIndex;

    /// <summary>The account's character slots.</summary>
    public static G_AVATAR_INFO[] G_AVATAR_INFO { get; private set; } = EmptySlots();

    /// <summary>
    /// Looked up on each read. A reference kept across a change of slot goes on pointing to the
    /// earlier character.
    /// </summary>
    public static G_AVATAR_INFO CUR_AVATAR => G_AVATAR_INFO[CurAvatarIndex];

    /// <summary>The own character as it entered the zone.</summary>
    public static G_OBJECT_FOR_AVATAR G_OBJECT_FOR_AVATAR { get; private set; } = new();

    public static int MY_OBJECT_INDEX { get; set; }
    public static int MY_UNIQUE_NUMEBR { get; set; }

    public static bool IS_CHANGEING_NAME_STATE { get; set; }

    /// <summary>The slot whose character is about to be renamed; -1 for none.</summary>
    public static int CHANGEING_AVATAR_NAME_INDEX { get; set; } = -1;

    public static void InitAvatarInfo()
    {
        MY_OBJECT_INDEX = 0;
        MY_UNIQUE_NUMEBR = 0;
        G_AVATAR_INFO = EmptySlots();
        // Set directly and not through SetCurrAvatarSlotIndex, which would overwrite the saved
        // choice with 0.
        CurAvatarIndex = 0;
        G_OBJECT_FOR_AVATAR = new();
        ClearNameChangeState();
        CharBlockInfo = 0;
        SetCharCreateLimitInfo(0, 0, 0, 0);
    }

    /// <summary>
    /// Needs at least SlotCount elements; a shorter array throws after the first slots have already
    /// been overwritten.
    /// </summary>
    public static void SetAllAvatarInfos(G_AVATAR_INFO[] avatarInfo)
    {
        for (int slot = 0; slot < SlotCount; slot++)
            G_AVATAR_INFO[slot].Assign(avatarInfo[slot]);
    }

    /// <summary>
    /// A slot counts as taken once its character has a name. The index check comes first, so any
    /// number may be passed.
    /// </summary>
    public static bool HasAvatarInfo(int slotIndex) =>
        IsIndex(slotIndex, SlotCount) && !string.IsNullOrEmpty(G_AVATAR_INFO[slotIndex].mAvatarName);

    public static bool HasAnyAvatarInfo() => Enumerable.Range(0, SlotCount).Any(HasAvatarInfo);

    public static void SetCurAvatarInfo(G_AVATAR_INFO avatarInfo) => CUR_AVATAR.Assign(avatarInfo);

    public static string GetPrefsStoreAvatarSlotKey() => USER_ID + "_AVATAR_SLOT";

    /// <summary>Makes a slot the current one, and remembers the choice for this account on this device.</summary>
    public static void SetCurrAvatarSlotIndex(int slotIndex)
    {
        // Clamping before saving means that -1 is both stored and used as 0.
        int slot = Math.Clamp(slotIndex, 0, SlotCount - 1);
        PrefsStore.SetInt(GetPrefsStoreAvatarSlotKey(), slot);
        CurAvatarIndex = slot;
    }

    /// <summary>
    /// Gives 0 if nothing was saved for this account. The number is not checked against SlotCount
    /// here.
    /// </summary>
    public static int GetSavedAvatarSlotIndex() => PrefsStore.GetInt(GetPrefsStoreAvatarSlotKey(), 0);

    public static void SetMyAvatarInfo(int objectIndex, int uniqueNumber)
    {
        MY_OBJECT_INDEX = objectIndex;
        MY_UNIQUE_NUMEBR = uniqueNumber;
    }

    public static void SetAvatarObjectInfo(G_OBJECT_FOR_AVATAR objForAvatar) =>
        G_OBJECT_FOR_AVATAR.Assign(objForAvatar);

    public static void ClearNameChangeState()
    {
        CHANGEING_AVATAR_NAME_INDEX = -1;
        IS_CHANGEING_NAME_STATE = false;
    }

    /// <summary>
    /// Takes the slot that is current now, so select the character first. IS_CHANGEING_NAME_STATE
    /// is not touched.
    /// </summary>
    public static void SaveCurSelectAvatarIndex() => CHANGEING_AVATAR_NAME_INDEX = CurAvatarIndex;

    /// <summary>
    /// Builds a separate object per slot; with a shared one, a write to one character would show in
    /// all of them.
    /// </summary>
    private static G_AVATAR_INFO[] EmptySlots() => [.. Enumerable.Range(0, SlotCount).Select(_ => new G_AVATAR_INFO())];
}
