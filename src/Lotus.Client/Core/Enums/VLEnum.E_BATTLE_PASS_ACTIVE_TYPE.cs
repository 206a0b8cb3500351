namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The battle pass that a character holds.</summary>
    public enum E_BATTLE_PASS_ACTIVE_TYPE
    {
        NONE = -1,
        GANGHO = 1,
        HYEOPGAEK = 2,
    }
}
