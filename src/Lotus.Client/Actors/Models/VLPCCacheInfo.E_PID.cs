namespace Lotus.Client.Actors;

public sealed partial class VLPCCacheInfo
{
    /// <summary>The parts of a model. Those that an item decides have the number of its equipment slot.</summary>
    public enum E_PID
    {
        _00_PET,
        _01_CAPE,
        _02_CLOTHES,
        _03_NECKLACE,
        _04_GLOVES,
        _05_WEAPON,
        _06_SHOES,
        _07_COSTUME,
        _08_RING,
        _09_EARRING,
        _10_DECO_2,
        _11_DECO_3,
        _12_FACE,
        _13_HEAD,
        _14_SKELETON,
        _15_VEHICLE,
        _16_SATGAT,
        _17_GUILD_MARK,
        _18_TRIBE_MASTER_MARK,
        _MAX,
    }
}
