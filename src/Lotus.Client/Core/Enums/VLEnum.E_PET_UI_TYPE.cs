namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>A page of the pet dialog, and the value to open it with.</summary>
    public enum E_PET_UI_TYPE
    {
        Absorb = 0,
        None = 2,
    }
}
