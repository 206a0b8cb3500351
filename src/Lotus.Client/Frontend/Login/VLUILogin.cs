/*
 * Shows one of two login panels and takes the identity that either obtains. Both reach OnLogin
 * through Instance, which remembers the credentials, publishes them in VL_GLOBAL_DATA and leaves
 * for server selection. Instance is set from OnCreate until OnRelease, so callers must allow for
 * null.
 */
namespace Lotus.Client.Frontend;

/// <summary>Obtains the player's identity, from a platform account or from the developer's panel.</summary>
public sealed class VLUILogin : VLUIScene
{
    [Wired]
    private VLUIDevLoginPanel DevLoginPanel = null!;

    [Wired]
    private VLUISocialLoginPanel SocialLoginPanel = null!;

    [Wired(Optional = true)]
    private VLUIButton? SelectRegionBtn = null;

    public static VLUILogin? Instance { get; private set; }

    public void OnLogin(VLEnum.E_LOGIN_TYPE loginType, string userID, string userPwd, string socialID, string userEmail)
    {
        PrefsStore.SetString(VLPPK.LOGIN_ID, userID);
        Device.Keyring.Store(VLPPK.LOGIN_PWD, userPwd);
        VL_GLOBAL_DATA.SetLoginInfo(loginType, userID, userPwd, socialID, userEmail);
        VLCloudManager.LogEvent_Login(loginType);
        // Comes last, since the load in Single mode replaces this screen.
        GotoServerSelectScene();
    }

    public static void GotoServerSelectScene() => VLSceneLoader.LoadScene(SceneNames.ServerSelect, LoadMode.Single);

    public static void OnSelectRegionBtnClick()
    {
        // The remembered world is dropped first, so that the start scene does not find it.
        PrefsStore.DeleteKey(VLPPK.SELECT_WORLD);
        VLApp.GotoStartScene();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        // The two conditions are opposites, so exactly one panel is switched on.
        DevLoginPanel.SetActiveEx(!VLAppDef.USE_SOCIAL_LOGIN);
        SocialLoginPanel.SetActiveEx(VLAppDef.USE_SOCIAL_LOGIN);
        SelectRegionBtn?.onClick = OnSelectRegionBtnClick;
    }

    protected override void OnRelease()
    {
        // Leaves Instance alone if another screen has taken it over in the meantime.
        if (Instance == this)
            Instance = null;
        base.OnRelease();
    }
}
