namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The pages that the web view knows by name.</summary>
    public enum E_WEB_VEIW_TYPE
    {
        NONE = 0,
        ANNOUNCEMENT = 1,
        HOME = 2,
        SERVICE_CENTER = 3,
        OPERATION = 4,
        TERMS = 5,
        PRIVACY = 6,
        RANDOMINFO = 7,
        HELP = 8,
        GAMEGUIDE = 9,
    }
}
