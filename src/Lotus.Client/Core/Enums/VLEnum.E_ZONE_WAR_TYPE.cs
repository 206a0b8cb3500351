namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The kind of war fought in a war zone.</summary>
    public enum E_ZONE_WAR_TYPE : byte
    {
        REGULAR = 0,
        TOTAL = 1,
    }
}
