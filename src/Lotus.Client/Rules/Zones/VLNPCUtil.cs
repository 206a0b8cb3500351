/*
 * Turns an NPC row into its name, empty for null.
 */
namespace Lotus.Client.Rules;

public static class VLNPCUtil
{
    public static string GetNPCName(VL_NPC_DATA? npcData) => npcData is null ? "" : VLStringTable.Get(npcData.mNameID);
}
