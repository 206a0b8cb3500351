/*
 * Creates the HUD panel in Initialize and then hands it each phase the controller calls:
 * PrepareGame, OnStartGame, PostStartGame and the per-frame UpdateEx. Until the HUD exists, those
 * relays do nothing. PostStartGame also offers the tutorial. Message listeners are held only while
 * the root is shown, and the static Instance, set on creation and cleared on release, is how other
 * code reaches the HUD.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>The interface root of the game scene. It makes the HUD and relays the controller's phases to it.</summary>
public sealed partial class VLUIGame : VLUIScene
{
    private const int HudAssetId = 1000;

    private const int StatPotionSucceeded = 1;
    private const int StatPotionSuccessText = 91002;
    private const int StatPotionFailureText = 91003;
    /// <summary>
    /// The first of three consecutive sounds, 88 to 90, chosen by the potion's sort.
    /// </summary>
    private const int FirstStatPotionSound = 88;

    /// <summary>Null outside the game scene.</summary>
    public static VLUIGame? Instance { get; private set; }

    /// <summary>Null before <see cref="Initialize"/>.</summary>
    public VLUIGameHUD? HUD { get; private set; }

    public override bool IsMenuOpen => HUD?.MAIN_MENU is { IsOpened: true };

    /// <summary>The chosen target's plate, a war's time and its gauge beneath.</summary>
    public override int TopPlateCount => 3;

    /// <summary>
    /// Orders 1 and 2 look beneath the war anchor on each call, so they give null when no war
    /// overlay or gauge is found there.
    /// </summary>
    public override Widget? TopPlate(int order)
    {
        var war = HUD?.WarUIParent;
        return order switch
        {
            0 => ShownTarget(),
            1 => war?.GetInChildren<VLUIWarOverlay>()?.RemainTimeLabel?.Owner.Parent?.Get<Widget>(),
            2 => war?.GetInChildren<VLUIWarGauge>()?.Owner.Get<Widget>(),
            _ => null,
        };
    }

    private Widget? ShownTarget()
    {
        // The first shown plate in list order wins. Without a HUD the loop runs over an empty list
        // and the result is null.
        foreach (var target in HUD?.TargetInfoPanel.TargetInfoUI ?? [])
        {
            if (target.IsShown)
                return target.Owner.Get<Widget>();
        }
        return null;
    }

    [Wired]
    public SceneObject FPSObj { get; private set; } = null!;

    public bool Initialize()
    {
        // CreateHUD must succeed first: its attribute tells the compiler that HUD is set from here
        // on.
        if (!CreateHUD())
        {
            Debug.LogError("VLUIGame.Initialize> Failed to CreateHUD()!!");
            return false;
        }

        HUD.Initialize();
        return true;
    }

    public void PrepareGame() => HUD?.PrepareGame();

    public void OnStartGame() => HUD?.OnStartGame();

    public void PostStartGame()
    {
        HUD?.PostStartGame();
        ConditionalDoTutorial();
    }

    public void UpdateEx() => HUD?.UpdateEx();

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        ConditionalShowFPS();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    /// <summary>
    /// Removes the same listeners that OnShown added, so the two must stay paired through the one
    /// shared method.
    /// </summary>
    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    protected override void OnRelease()
    {
        base.OnRelease();
        // Another root may have taken over Instance by now, and its reference must not be wiped.
        if (Instance == this)
            Instance = null;
    }

    private static void R_USE_STAT_POTION_RESULT(int tSort, int tResult)
    {
        // Sorts repeat in threes: sort 4 leaves 1 and plays 88, sort 5 leaves 2 and plays 89, sort
        // 6 leaves 0 and plays 90.
        var soundVariant = (tSort % 3) switch
        {
            1 => 0,
            2 => 1,
            _ => 2,
        };
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(FirstStatPotionSound + soundVariant);
        Current?.ShowCommonMsg(
            VLStringTable.Get(tResult == StatPotionSucceeded ? StatPotionSuccessText : StatPotionFailureText)
        );
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_USE_STAT_POTION_RESULT, R_USE_STAT_POTION_RESULT);
        RegisterMsgListeners_Trade(mode);
        RegisterMsgListeners_Friend(mode);
        RegisterMsgListeners_World(mode);
        RegisterMsgListeners_Pvp(mode);
    }

    private void ConditionalShowFPS() => FPSObj.SetActive(false);

    [MemberNotNullWhen(true, nameof(HUD))]
    private bool CreateHUD()
    {
        // HUD stays null if either the panel or its VLUIGameHUD component is missing.
        HUD = CreatePanel(HudAssetId, ContentsParent)?.Get<VLUIGameHUD>();
        return HUD is not null;
    }

    /// <summary>Once on a device, whatever the character. It counts as played only if it could be shown.</summary>
    private void ConditionalDoTutorial()
    {
        if (PrefsStore.GetInt(VLPPK.IS_TUTORIAL_PLAYED) != 0)
            return;
        // A null box means that nothing was shown, so the flag stays unset and a later
        // PostStartGame tries again.
        if (OpenDlgBox(E_DLG_ID.TUTORIAL, null, E_DLG_OPT.ShowCurrent) is null)
            return;

        PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
        PrefsStore.Save();
    }
}
