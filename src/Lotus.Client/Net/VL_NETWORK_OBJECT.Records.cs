namespace Lotus.Client.Net;

// Records are decoded into scratch copies, which the next frame of their kind overwrites: whoever is handed one and
// wants to keep it must copy it. A decoder takes the record's offset in the frame and returns the offset behind it.
public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>The account as last received, with its mail and attendance. Nothing else holds a copy.</summary>
    public readonly G_MEMBER_INFO mG_MEMBER_INFO_FOR_PACKET = new();

    private readonly G_AVATAR_INFO[] mG_AVATAR_INFO_FOR_PACKET = NewRecords<G_AVATAR_INFO>(G_AVATAR_INFO.SlotCount);
    private readonly G_WORLD_INFO mG_WORLD_INFO_FOR_PACKET = new();
    private readonly G_TRIBE_INFO mG_TRIBE_INFO_FOR_PACKET = new();
    private readonly G_OBJECT_FOR_AVATAR mG_OBJECT_FOR_AVATAR_FOR_PACKET = new();
    private readonly G_OBJECT_FOR_NPC mG_OBJECT_FOR_NPC_FOR_PACKET = new();
    private readonly G_OBJECT_FOR_MONSTER mG_OBJECT_FOR_MONSTER_FOR_PACKET = new();
    private readonly G_OBJECT_FOR_ITEM mG_OBJECT_FOR_ITEM_FOR_PACKET = new();

    // These travel on the bus by reference.
    private G_RANK_INFO mG_RANK_INFO_FOR_PACKET = new();
    private G_PARTY_INFO mG_PARTY_INFO_FOR_PACKET = new();
    private G_GUILD_INFO mG_GUILD_INFO_FOR_PACKET = new();
    private G_TRIBE_SAFE_INFO mG_TRIBE_SAFE_INFO_FOR_PACKET = new();
    private G_SHOP_SILVER_INFO mG_SHOP_SILVER_INFO_FOR_PACKET = new();
    private G_SHOP_GOLD_INFO mG_SHOP_GOLD_INFO_FOR_PACKET = new();
    private G_SHOP_POINT_INFO mG_SHOP_POINT_INFO_FOR_PACKET = new();
    private G_SHOP_EVENT_INFO mG_SHOP_EVENT_INFO_FOR_PACKET = new();

    /// <summary>The rankings as last received. The record shows every later ranking too.</summary>
    public G_RANK_INFO RankInfo => mG_RANK_INFO_FOR_PACKET;

    private static T[] NewRecords<T>(int count)
        where T : WireRecord, new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    private int PACKET_TO_G_AVATAR_INFO(int tRecvDataIndex, int tAvatarInfoIndex) =>
        Decode(mG_AVATAR_INFO_FOR_PACKET[tAvatarInfoIndex], tRecvDataIndex);

    private int PACKET_TO_G_MEMBER_INFO(int tRecvDataIndex) => Decode(mG_MEMBER_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_RANK_INFO(int tRecvDataIndex) => Decode(mG_RANK_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_WORLD_INFO(int tRecvDataIndex) => Decode(mG_WORLD_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_PARTY_INFO(int tRecvDataIndex) => Decode(mG_PARTY_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_GUILD_INFO(int tRecvDataIndex) => Decode(mG_GUILD_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_TRIBE_INFO(int tRecvDataIndex) => Decode(mG_TRIBE_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_TRIBE_SAFE_INFO(int tRecvDataIndex) =>
        Decode(mG_TRIBE_SAFE_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_OBJECT_FOR_AVATAR(int tRecvDataIndex) =>
        Decode(mG_OBJECT_FOR_AVATAR_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_OBJECT_FOR_NPC(int tRecvDataIndex) => Decode(mG_OBJECT_FOR_NPC_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_OBJECT_FOR_MONSTER(int tRecvDataIndex) =>
        Decode(mG_OBJECT_FOR_MONSTER_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_OBJECT_FOR_ITEM(int tRecvDataIndex) =>
        Decode(mG_OBJECT_FOR_ITEM_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_SHOP_SILVER_INFO(int tRecvDataIndex) =>
        Decode(mG_SHOP_SILVER_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_SHOP_GOLD_INFO(int tRecvDataIndex) => Decode(mG_SHOP_GOLD_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_SHOP_POINT_INFO(int tRecvDataIndex) =>
        Decode(mG_SHOP_POINT_INFO_FOR_PACKET, tRecvDataIndex);

    private int PACKET_TO_G_SHOP_EVENT_INFO(int tRecvDataIndex) =>
        Decode(mG_SHOP_EVENT_INFO_FOR_PACKET, tRecvDataIndex);

    /// <summary>Leaves the reader behind the record, where the handler goes on.</summary>
    private int Decode(WireRecord record, int offset)
    {
        Reader.Position = offset;
        record.Read(Reader);
        return Reader.Position;
    }
}
