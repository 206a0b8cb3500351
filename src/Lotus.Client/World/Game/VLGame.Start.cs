using System.Collections;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Audio;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const float CameraFocusBelowHead = 0.5f;
    private const float PostStartTimeout = 5;
    private const float PostStartInterval = 0.5f;

    /// <summary>
    /// Builds the scene before the zone server is asked to let the character in. A failure is logged.
    /// </summary>
    public bool Initialize()
    {
        try
        {
            VLAppOption.ResetFromCurAvatarInfo();
            PrefsStore.SetInt(VLPPK.AUTO_HUNT_MODE, 0);
            ConditionalClearAutoMoveInfo();
            VL_GLOBAL_DATA.InitNTLeaderInfo();
            _CurProcessingPurchase = null;

            InitMap();
            Require(InitEffects(), nameof(InitEffects));
            Require(InitNPCs(), nameof(InitNPCs));
            Require(InitItems(), nameof(InitItems));
            Require(InitBullets(), nameof(InitBullets));
            Require(InitMonsters(), nameof(InitMonsters));
            Require(InitPlayers(), nameof(InitPlayers));
            CreatePathAgent();
            Require(InitGameUI(), nameof(InitGameUI));
            Require(InitJoyPad(), nameof(InitJoyPad));
            InitMainCamera();
            CreatePickFx();
            return true;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            return false;
        }

        static void Require(bool hasSucceeded, string step)
        {
            if (!hasSucceeded)
                throw new InvalidOperationException($"VLGame.Initialize> Failed to {step}()!!");
        }
    }

    /// <summary>Puts my player where the zone server says that it stands, with the camera and the HUD on it.</summary>
    public void PrepareGame()
    {
        var me = VL_GLOBAL_DATA.G_OBJECT_FOR_AVATAR;
        Place(MyPlayer, me.mG_ACTION_INFO.mCoord_1, me.mG_ACTION_INFO.mFront);
        MyPlayer.Set(VL_GLOBAL_DATA.MY_OBJECT_INDEX, VL_GLOBAL_DATA.MY_UNIQUE_NUMEBR, me);
        ReadWhatTheHuntMeets(me.PureTribe, me.mGender);
        ReadHitSounds(me);
        AttachAudioListenerToMyChar();

        MainCam.SetTarget(MyPlayer.CachedTr, MyPlayer.OBJECT_HEIGHT - CameraFocusBelowHead);
        MainCam.PrepareGame();
        GameUI?.PrepareGame();
        TurnAutoHuntMode(
            !VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType) && PrefsStore.GetInt(VLPPK.AUTO_HUNT_MODE) == 1
        );
    }

    public void StartGame()
    {
        MainCam.OnStartGame();
        GameUI?.OnStartGame();
        _FSM.ResetState((int)E_STATE.GAME);
    }

    /// <summary>Called once the zone has faded in.</summary>
    public void PostStartGame()
    {
        PLAY_BGM();
        UpdateNPCsForQuest();
        GameUI?.PostStartGame();
        GameStarted = true;
        StartRoutine(ExecutePostStartTasks());
    }

    /// <summary>Only a quest's order carries on in the next zone.</summary>
    public void ConditionalClearAutoMoveInfo()
    {
        if (!Order.ForQuest)
            Order.Clear();
    }

    public void InitMap()
    {
        LoadPortalData();
        CreatePortalParent();
        CreateAllPortals();
        FindMap()?.Initialize();
    }

    /// <summary>The script of the zone's scenery, if it has one.</summary>
    public VLMap? FindMap() =>
        Stage.ActiveScene.Roots.Select(root => root.Get<VLMap>()).FirstOrDefault(map => map is not null);

    public bool InitGameUI() => GameUI?.Initialize() ?? false;

    public bool InitJoyPad() => VLUIJoyPad.Instance?.Initialize() ?? false;

    public void InitMainCamera()
    {
        MainCam.Initialize();
        MainCam.LockRotXAndZoom(PrefsStore.GetInt(VLPPK.INGAME_CAM_LOCK) == 1);
    }

    public void AttachAudioListenerToMyChar()
    {
        MainCam.Owner.Get<SoundListener>()?.Remove();
        MyPlayer.Owner.GetOrAdd<SoundListener>();
    }

    /// <summary>A request is refused while another awaits its reply, so each is tried for a while.</summary>
    private static IEnumerator ExecutePostStartTasks()
    {
        yield return null;
        ConditionalCheckBundleVersion();
        yield return VLRoutineUtils.WaitUntilSuccess(Network.T_GET_MAILBOX_INFO, PostStartTimeout, PostStartInterval);
        yield return VLRoutineUtils.WaitUntilSuccess(Network.T_DEMAND_RANK_INFO, PostStartTimeout, PostStartInterval);
    }
}
