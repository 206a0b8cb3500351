using System.Collections;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Animation;
using Lotus.Engine.Audio;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>
/// Takes the player into the current zone: it loads the zone and the game scene behind the loading screen, enters the
/// zone's server, starts the game and fades over to it.
/// </summary>
public sealed class VLGameLoader : Component
{
    private const float ConnectPatienceSeconds = 60;
    internal const float FadeSeconds = 0.3f;

    [Wired]
    private Picture _MainBg = null!;

    [Wired]
    private SceneObject[] _Titles = [];

    [Wired]
    private Label _ZoneName = null!;

    [Wired(Optional = true)]
    private SoundListener? _AudioListener = null;

    private bool _CheckNetStatus;

    /// <summary>The game scene brings the one camera, so any that a zone carries is removed.</summary>
    public static void CheckZoneScene(Scene scene)
    {
        foreach (var camera in scene.Roots.SelectMany(root => root.GetAllInChildren<Camera>(includeInactive: true)))
        {
            Debug.LogErrorFormat("There is a camera in zone({0}). You should remove it.", scene.Name);
            camera.Remove();
        }
    }

    /// <summary>Makes one attempt.</summary>
    public static bool ConnectToZoneServer() =>
        VL_NETWORK_OBJECT.Instance.Connect_2(VL_GLOBAL_DATA.CUR_ZONE_IP, VL_GLOBAL_DATA.CUR_ZONE_PORT) == 0;

    public void ResetBGImage()
    {
        if (!VLZoneDataTable.TRY_GET_ZONE_DATA(VL_GLOBAL_DATA.CUR_ZONE_NUMBER, out var zone))
            return;

        _MainBg.Texture = VLAssetServer.LoadZoneLoadingTexture(zone.mLoadingImgName) ?? _MainBg.Texture;
        _ZoneName.Text = VLStringTable.Get(zone.mLoaclizationIndex);
    }

    public bool CheckNetwork()
    {
        if (ConnectionWatch.Check())
            return true;

        Remove();
        return false;
    }

    public void R_ZONE_2_OK() => StartGame();

    public void StartGame()
    {
        _CheckNetStatus = false;
        DestroyAudioListener();
        if (TryGamePhase(BeginPlay))
            StartRoutine(HandOver());
    }

    public void DestroyAudioListener() => _AudioListener?.Remove();

    /// <param name="errNo">A <see cref="VLError"/>.</param>
    public void OnError(int errNo)
    {
        Tell.Critical(VLStrID.LOCAL_ERROR, errNo);
        Remove();
    }

    protected override void OnCreate()
    {
        VLApp.ResetTargetFrameRate();
        VLSoundManager.Instance.STOP_BGM();
        ResetBGImage();
        GameTitle.Show(_Titles);
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnFrame()
    {
        if (_CheckNetStatus)
            CheckNetwork();
    }

    private static IEnumerator ClearAwayLastZone()
    {
        VL_NETWORK_OBJECT.Instance.Close();
        yield return null;

        Resources.ForgetUnusedScenes();
        Clip.ForgetSharedKeys();
        GC.Collect();

        // What ran before, the title screens' code and the shader compiler among it, would otherwise stay resident
        // through the loading, as it fills memory.
        Device.Services.GiveBackMemorySoon();
        yield return null;
    }

    private static bool BeginPlay(VLGame game)
    {
        game.PrepareGame();
        game.StartGame();
        return true;
    }

    private void RegisterMsgListeners(VLMsnLRT val) =>
        VLMessenger.RegisterListener(val, VLMsgID.R_ZONE_2_OK, R_ZONE_2_OK);

    private IEnumerator Load()
    {
        yield return ClearAwayLastZone();
        if (!VLGlobalObjPool.Instance.Created)
            yield return VLGlobalObjPool.Instance.Create();

        var zoneName = SceneNames.Zone(VL_GLOBAL_DATA.CUR_ZONE_MAP_INDEX);
        if (VLSceneLoader.LoadZoneSceneAsync(zoneName, LoadMode.Additive) is not { } zone)
        {
            OnError(VLError.FAIL_LOAD_ZONE);
            yield break;
        }

        yield return zone;
        CheckZoneScene(zone.Scene);
        VLSceneLoader.SetActiveScene(zoneName);
        yield return VLSceneLoader.LoadSceneAsync(SceneNames.Game, LoadMode.Additive);

        if (TryGamePhase(game => game.Initialize()))
            yield return EnterZoneServer();
    }

    private IEnumerator EnterZoneServer()
    {
        var patience = Wait.UnscaledSeconds(ConnectPatienceSeconds);
        while (!ConnectToZoneServer())
        {
            if (patience.IsDone)
            {
                OnError(VLError.FAIL_CONNECT_TO_SVR);
                yield break;
            }
            yield return null;
        }

        _CheckNetStatus = VL_NETWORK_OBJECT.Instance.T_ZONE_2(VL_GLOBAL_DATA.G_ID);
        if (!_CheckNetStatus)
            OnError(VLError.NETWORK_ERROR);
    }

    /// <summary>A phase that fails, or throws, must not leave the loading screen up for good.</summary>
    private bool TryGamePhase(Func<VLGame, bool> phase)
    {
        try
        {
            if (VLGame.Instance is { } game && phase(game))
                return true;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, this);
        }

        OnError(VLError.FAIL_INIT_GAME);
        return false;
    }

    private IEnumerator HandOver()
    {
        var gameUI = VLUIGame.Instance;
        yield return VLUIGameLoading.Instance?.FadeOut(Color.Black, FadeSeconds);
        yield return gameUI?.FadeOut(Color.Black, 0);

        VLUIScene.SetCurSceneUI(gameUI);
        OutliveLoadingScene();
        yield return VLSceneLoader.UnloadSceneAsync(SceneNames.Loading);
        GiveBackLoadingMemory();
        yield return gameUI?.FadeIn(Color.Black, FadeSeconds);

        VLGame.Instance?.PostStartGame();
        Owner.Destroy();
    }

    /// <summary>
    /// Loading leaves much garbage behind, and the pictures that went to the card; no collection would come while the
    /// zone is played, which allocates nothing. So, while the screen is black, the heap is compacted and what it no
    /// longer needs goes back to the system, and so does what the host no longer needs outside the heap.
    /// </summary>
    private static void GiveBackLoadingMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Device.Services.GiveBackMemory();
    }

    // Not sooner: a player who leaves for the title screen while the zone loads must leave the loader behind.
    private void OutliveLoadingScene()
    {
        foreach (var child in Owner.Children.ToArray())
            child.SetParent(null);
        Owner.KeepAcrossScenes();
    }
}
