/*
 * Takes the player out of the running game: to the character list, to another zone, or back to the
 * start scene for new bundles. The first two need an answer from a server, so they are split in
 * two. GotoCharSelectScene sends the login and R_LOAD_OK loads the scene, while R_ZONE_1_OK only
 * stores its answer until PROCESS_PENDING_ZONE_MOVE is called to act on it. The bundle check runs
 * by itself and goes no further than a message box until that is closed.
 */
using System.Globalization;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const int ZoneMoveNotAllowed = 1;

    /// <summary>
    /// Holds one answer at most; a newer one replaces one not yet carried out.
    /// </summary>
    private ZoneMoveInfo? _PendingZoneMoveInfo;
    private bool _IsAwaitingCharList;

    /// <summary>Logs in again, and leaves for the character list once the login server has sent it.</summary>
    public void GotoCharSelectScene()
    {
        IsChangingZone = true;
        VLUIScene.Current?.ActivateTouchBlockObj(true);
        // The same Network object serves both servers, so the game connection is closed before the
        // login one is opened.
        Network.Close();
        if (Network.Connect_2(VL_GLOBAL_DATA.CurLoginServerIP, VL_GLOBAL_DATA.CurLoginServerPort) != 0)
        {
            Tell.Critical(VLStrID.NET_ERR_FAIL_CONNECT);
            return;
        }

        _IsAwaitingCharList = Network.T_LOAD(
            VLAppCfg.APP_VERSION,
            VL_GLOBAL_DATA.LoginType,
            VL_GLOBAL_DATA.USER_ID,
            VL_GLOBAL_DATA.SOCIAL_ID,
            VL_GLOBAL_DATA.USER_PWD
        );
        // Without a request sent, no R_LOAD_OK can be expected, so the failure is told at once.
        if (!_IsAwaitingCharList)
            Tell.Critical(VLStrID.NET_ERR_NETWORK);
    }

    /// <summary>Carries out the zone move that the server has announced. True if the scene is now being left.</summary>
    public bool PROCESS_PENDING_ZONE_MOVE()
    {
        // A move that arrives before the game has started stays stored, and a later call picks it
        // up.
        if (!GameStarted || _PendingZoneMoveInfo is not { } move)
            return false;

        // Cleared before any check can fail, so a refused move is told once and not again on the
        // next call.
        _PendingZoneMoveInfo = null;
        if (move.Result != 0)
        {
            VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
            Tell.Error(move.Result == ZoneMoveNotAllowed ? Text.ZoneMoveRefused : VLStrID.NET_ERR_NETWORK);
            return false;
        }

        // The tables must be asked for the shared zone, while address and port stay those of the
        // instance. Number 350 is replaced by the mission dungeon zone for the character's level;
        // 500 lies in no range and stays 500.
        var zoneNumber = ZoneOfInstance(move.ZoneNumber, MyCharacter.mLevel);
        if (!VLZoneDataTable.TRY_GET_ZONE_DATA(zoneNumber, out var zone))
        {
            Tell.Error(Text.CannotGoThere);
            return false;
        }

        // The checks are all done by now. A return of false above therefore leaves the connection
        // open and the player in the present zone.
        IsChangingZone = true;
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_ZONE_NUMBER();
        Network.mNetworkErrorState = false;
        Network.Close();
        VL_GLOBAL_DATA.SetCurZoneInfo(zoneNumber, move.ZoneIP, move.ZonePort, zone);
        VLSceneLoader.LoadScene(SceneNames.Loading, LoadMode.Single);
        return true;
    }

    /// <summary>
    /// The server numbers each instance of a dungeon apart; the tables know only the zone that they share.
    /// </summary>
    internal static int ZoneOfInstance(int zoneNumber, int level) =>
        zoneNumber switch
        {
            >= 301 and <= 400 => VLMissionDungeonDataTable.GetZoneNumByUserLv(level),
            >= 401 and <= 430 => VLMonsterWaveDataTable.GetZoneNumByUserLv(level),
            >= 601 and <= 630 => VLGuildUtil.GetGuildRaidResourceZoneNumber(zoneNumber),
            >= 900 and <= 999 => VLPreDungeonDataTable.GetZoneNumByUserLv(level),
            _ => zoneNumber,
        };

    /// <summary>
    /// Sends the player back to the patcher if newer bundles are out, but never out of a raid or a battle.
    /// </summary>
    private static void ConditionalCheckBundleVersion()
    {
        if (
            VLAppDef.ASSET_BUNDLE_MODE
            && VLZoneDataTable.TRY_GET_ZONE_DATA(VL_GLOBAL_DATA.CUR_ZONE_NUMBER, out var zone)
            && !VLZoneUtil.IsRaidDungeon(zone.mZoneType)
            && !VLZoneUtil.IsTribeBattleZone(zone.mZoneType)
        )
            CheckBundleVersion().Forget();
    }

    private static async Task CheckBundleVersion()
    {
        using var request = HttpRequest.Get(VLAssetBundleLoader.APP_CFG_URL);
        await Frames.When(request);
        // A request that failed opens the popup just as a newer version does.
        if (request.Error is not null || AnnouncesNewerBundles(request))
            OpenBundlePatchPopup();
    }

    private static bool AnnouncesNewerBundles(HttpRequest request)
    {
        try
        {
            var config = new VLINI();
            config.Load(request.Text);
            // Read with the invariant culture, so that "1.5" gives the same number in any locale.
            // A missing or unreadable number makes this false, and no popup opens.
            return float.TryParse(config.GetVal("bundle_info", "ver"), CultureInfo.InvariantCulture, out var version)
                && !VLAppCfg.CheckIfBundleVersionIsValid(version);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            // A config that throws while it is read counts as announcing newer bundles.
            return true;
        }
    }

    /// <summary>
    /// Both arguments of onClose are ignored: however the box is closed, the start scene follows.
    /// </summary>
    private static void OpenBundlePatchPopup() =>
        VLUIScene.Current?.OpenOKMsgBox(
            VLStringTable.Get(Text.UpdateNeeded),
            onClose: (_, _) => VLApp.GotoStartScene()
        );

    private void R_ZONE_1_OK(int result, int zoneNumber, string zoneIP, int zonePort) =>
        _PendingZoneMoveInfo = new ZoneMoveInfo(result, zoneNumber, zoneIP, zonePort);

    private void R_LOAD_OK(int result)
    {
        _IsAwaitingCharList = false;
        if (result == 0)
            VLSceneLoader.LoadScene(SceneNames.CharSelect, LoadMode.Single);
        else
            Tell.Critical(VLStrID.NET_ERR_NETWORK);
    }

    private sealed record ZoneMoveInfo(int Result, int ZoneNumber, string ZoneIP, int ZonePort);
}
