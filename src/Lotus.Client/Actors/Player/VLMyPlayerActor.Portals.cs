/*
 * Watches whether my player stands in a portal and asks the server for the zone change. Logic
 * calls CheckPortalZoneMove, which looks once per interval, takes the portal that FindPortal
 * returns and lets MayEnter decide between a request and a refusal message.
 */
namespace Lotus.Client.Actors;

public sealed partial class VLMyPlayerActor
{
    private const float PortalCheckInterval = 1;
    private const float PortalRadius = 4;
    private const int PortalZoneMove = 2;

    private float _LastPortalCheckTime;

    private void CheckPortalZoneMove()
    {
        if (Clock.UnscaledTime - _LastPortalCheckTime < PortalCheckInterval)
            return;

        // Stamped before the tests, so a fruitless look also waits out the interval, and a refusal
        // is shown at most once a second.
        _LastPortalCheckTime = Clock.UnscaledTime;
        if (IsDead || OwnerGame.IsChangingZone || FindPortal() is not { } portal)
            return;

        OwnerGame.MainCam.SaveCameraInfo();
        if (MayEnter(portal.mZoneNumber))
            MoveToPortalZone(portal.mZoneNumber);
        else
            PlayerText.Show(PlayerText.CannotGoThere);
    }

    private VL_PORTAL_DATA? FindPortal()
    {
        var portals = OwnerGame.PortalDataList;
        // A null list ends the loop at once. Where portals overlap, the first in the list wins.
        for (var i = 0; i < portals?.Count; i++)
        {
            if (Reaches(portals[i].mPos, PortalRadius))
                return portals[i];
        }
        return null;
    }

    /// <summary>Another tribe's land opens once its guards have fallen; its town and dungeons never do.</summary>
    private bool MayEnter(int zoneNumber)
    {
        if (!VLZoneDataTable.TRY_GET_ZONE_DATA(zoneNumber, out var zone))
            return false;
        if (zone.mTribeType == 0 || zone.mTribeType == AvatarInfo.RealTribe)
            return true;

        var isTown = zone.mIndex is 1 or 6 or 11;
        return !isTown && zone.mZoneType != VLEnum.E_ZONE_TYPE.DUNGEON && OwnerGame.GetRemainGuardCount(zoneNumber) < 1;
    }

    /// <summary>If it is refused, the next check asks again.</summary>
    private static void MoveToPortalZone(int zoneNumber) => Network.T_ZONE_1(PortalZoneMove, zoneNumber);
}
