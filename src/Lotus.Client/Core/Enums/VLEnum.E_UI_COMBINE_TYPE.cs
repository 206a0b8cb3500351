namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>A tab of the compose dialog, which is also the place of its button and the value to open it with.</summary>
    public enum E_UI_COMBINE_TYPE
    {
        Pet_Combine = 0,
        Equip_Combine = 1,
        Material_Combine = 2,
        Skill_Combine = 3,
        Jewel_Combine = 4,
        Event_Combine = 5,
        None = 100,
    }
}
