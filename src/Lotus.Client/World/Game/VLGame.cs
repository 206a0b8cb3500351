using Lotus.Client.UI.Hud;
using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

/// <summary>
/// The controller of the game scene, which owns all that is shown of the world while a character is in a zone. The
/// loader takes it through <see cref="Initialize"/>, <see cref="PrepareGame"/>, <see cref="StartGame"/> and
/// <see cref="PostStartGame"/>; it lives until the zone is left.
/// </summary>
public sealed partial class VLGame : Component, IGameWorld
{
    private readonly VLSimpleFSM _FSM = new();

    public enum E_STATE : byte
    {
        INIT = 0,
        GAME = 1,
    }

    /// <summary>Null outside the game scene.</summary>
    public static VLGame? Instance { get; private set; }

    [Wired]
    public VLGameCamera MainCam { get; set; } = null!;

    [Wired]
    public Camera UICam { get; set; } = null!;

    /// <summary>The parent of the portals and the ground marker.</summary>
    [Wired]
    public SceneObject DynamicObjParent { get; set; } = null!;

    /// <summary>Whether the zone has faded in. Zone moves and purchases wait for it.</summary>
    public bool GameStarted { get; private set; }

    /// <summary>Whether the scene is being left. The world stands still from then on.</summary>
    public bool IsChangingZone { get; private set; }

    private static G_AVATAR_INFO MyCharacter => VL_GLOBAL_DATA.CUR_AVATAR;

    private static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    private static VLUIGame? GameUI => VLUIGame.Instance;

    protected override void OnCreate()
    {
        Instance = this;
        RegisterAllStates();
        InitState();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnFrame() => _FSM.UpdateEx();

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    protected override void OnRelease()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void Toast(string text) => VLUIScene.Current?.ShowCommonMsg(text);

    private void RegisterAllStates()
    {
        _FSM.RegisterState((int)E_STATE.INIT, new VLSimpleFSM.State(), priority: 0);
        _FSM.RegisterState((int)E_STATE.GAME, new VLSimpleFSM.State(update: GameState_Update), priority: 1);
    }

    private void InitState() => _FSM.ResetState((int)E_STATE.INIT);

    private void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int, int, string, int>.RegisterListener(val, VLMsgID.R_ZONE_1_OK, R_ZONE_1_OK);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_ZONE_TELEPORT_OK, R_ZONE_TELEPORT_OK);
        VLMessenger<int, int, int, string>.RegisterListener(val, VLMsgID.R_BUY_GOLD_MONEY_OK, R_BUY_GOLD_MONEY_OK);
        VLMessenger<int, int, int>.RegisterListener(val, VLMsgID.R_TRIBE_INFO, R_TRIBE_INFO);
        VLMessenger<int, int, int>.RegisterListener(val, VLMsgID.UI_TRIBE_SUBMASTER_FIRE, UI_TRIBE_SUBMASTER_FIRE);
        VLRefMessenger1<int, MAILBOX_FACTOR[]>.RegisterListener(
            val,
            VLMsgID.R_GET_MAILBOX_INFO_OK,
            R_GET_MAILBOX_INFO_OK
        );
        VLMessenger.RegisterListener(val, VLMsgID.R_NEW_MAIL_SIGNAL, R_NEW_MAIL_SIGNAL);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_QUEST_INFO, R_QUEST_INFO);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_LOAD_OK, R_LOAD_OK);
    }
}
