namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The pet dialog's tab to open on.</summary>
    public enum E_PET_UI_TYPE
    {
        Absorb = 0,
    }
}
