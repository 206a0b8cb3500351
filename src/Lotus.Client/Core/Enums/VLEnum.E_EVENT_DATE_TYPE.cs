namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The event whose period a row of the event dates gives.</summary>
    public enum E_EVENT_DATE_TYPE
    {
        BATTLE_PASS = 1,
        CUMULATIVE_EVENT = 2,
        ATTENDANCE = 3,
    }
}
