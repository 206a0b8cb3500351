namespace Lotus.Client.Assets;

/// <summary>The NPC models for which the catalogs generate rows.</summary>
public static class VLNPCListTable
{
    public static List<int> NPCList { get; } = [];

    public static void Setup() => NPCList.Read("npc_list", TableLoader.For(nameof(VLNPCListTable)), "NPC");
}
