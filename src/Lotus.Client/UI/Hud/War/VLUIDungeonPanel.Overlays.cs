/*
 * Chooses overlays by the zone type and, where several wars share a type, by the zone number and
 * my right to take part. Initialize calls CreateWarOverlays before it runs the button rules, and
 * the fields filled here are what the news handlers write to. A war that does not match leaves its
 * field null, which those handlers take as nothing to show.
 */
using static Lotus.Client.Core.VLEnum.E_ZONE_TYPE;

namespace Lotus.Client.UI.Hud;

// Makes the overlay of the war that the current zone holds, once per game scene.
public sealed partial class VLUIDungeonPanel
{
    private const int Zone38Overlay = 1300;
    private const int Zone49Overlay = 1301;
    private const int Zone160Overlay = 1303;
    private const int Zone91Overlay = 1304;
    private const int Zone451Overlay = 1305;
    private const int Zone481Overlay = 1306;
    private const int Zone601Overlay = 1307;
    private const int Zone801Overlay = 1308;

    private static int ZoneNumber => VL_GLOBAL_DATA.CUR_ZONE_NUMBER;

    private void CreateWarOverlays()
    {
        // The tests under TRIBE_WAR are separate ifs, not a chain, so one match does not stop the
        // others. The ??= keeps an overlay that already exists when this runs again.
        switch (VLZoneUtil.CurrentType)
        {
            case TRIBE_WAR:
                if (VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war) && war.mZoneNumber == ZoneNumber)
                    _Zone49TypeWarUI ??= CreateOverlay<VLUIWarZone49TypeUI>(Zone49Overlay);
                if (VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var total) && total.mZoneNumber == ZoneNumber)
                    _Zone160TypeWarUI ??= CreateOverlay<VLUIWarZone160TypeUI>(Zone160Overlay);
                if (ZoneNumber == VLBattleUtil.Zone91Number && VLBattleUtil.IS_OK_Participation_Zone91Type())
                    _Zone91TypeWarUI ??= CreateOverlay<VLUIWarZone91TypeUI>(Zone91Overlay);
                if (VLZoneUtil.IsCurZoneIS481Type())
                    _Zone481TypeWarUI ??= CreateOverlay<VLUIWarZone481TypeUI>(Zone481Overlay);
                break;
            case YONG_POG_JIN:
                _Zone38TypeWarUI ??= CreateOverlay<VLUIWarZone38TypeUI>(Zone38Overlay);
                break;
            case MOOTO:
                _Zone451TypeWarUI ??= CreateOverlay<VLUIWarZone451TypeUI>(Zone451Overlay);
                break;
            case RAID:
                _Zone601TypeWarUI ??= CreateOverlay<VLUIWarZone601TypeUI>(Zone601Overlay);
                break;
            default:
                // Zone801 is recognised by its number, as it has no case of its own among the zone
                // types.
                if (ZoneNumber == VLBattleUtil.Zone801Number)
                    _Zone801TypeWarUI ??= CreateOverlay<VLUIWarZone801TypeUI>(Zone801Overlay);
                break;
        }
    }

    private static T? CreateOverlay<T>(int assetID)
        where T : Component
    {
        // May return null, hence the nullable result; the field then stays null and a later call
        // tries again.
        var overlay = VLAssetServer.CreateUIObj<T>(assetID);
        VLUIGame.Instance?.HUD?.WarUIParent.AttachChildUIObj(overlay?.Owner);
        return overlay;
    }
}
