namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The kind of a monster. A <c>WOMAN</c> model has four skins.</summary>
    public enum E_MONSTER_TYPE : byte
    {
        NORMAL = 1,
        WOMAN = 2,
        GUARD_JEONGPA = 6,
        GUARD_SAPA = 7,
        GUARD_MAGYO = 8,
    }
}
