namespace Lotus.Client.Frontend;

internal static class ConnectionWatch
{
    private const int Lost = -1;

    /// <summary>False in the one call that finds the connection gone, which also tells the player.</summary>
    public static bool Check()
    {
        if (VL_GLOBAL_DATA.NetErrorState != 0 || VL_NETWORK_OBJECT.Instance.IsSocketAlive)
            return true;

        VL_GLOBAL_DATA.NetErrorState = Lost;
        if (!VLApp.IsQuitting)
        {
            VLUIScene.Current?.ActivateNetProcessPanel(false);
            Tell.Critical(VL_NETWORK_OBJECT.Instance.LostConnectionText);
        }
        return false;
    }
}
