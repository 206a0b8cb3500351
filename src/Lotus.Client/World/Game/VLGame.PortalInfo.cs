namespace Lotus.Client.World;

public sealed partial class VLGame
{
    public sealed class PortalInfo(int index, VL_PORTAL_DATA portalData)
    {
        /// <summary>The place of the row in <see cref="PortalDataList"/>.</summary>
        public int Index { get; } = index;

        public VL_PORTAL_DATA PortalData { get; } = portalData;

        public SceneObject? GameObj { get; set; }

        /// <summary>The guards that are left behind the portal. With none it is open.</summary>
        public int RemainGuardCount { get; set; }

        /// <summary><see cref="PORTAL_BLUE"/> or <see cref="PORTAL_RED"/>; 0 while nothing is shown.</summary>
        public int Color { get; set; }
    }
}
