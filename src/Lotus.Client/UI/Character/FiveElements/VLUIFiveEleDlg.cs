/*
 * Connects the buttons once in OnCreate, makes the rows in OnOpen, and listens for the server's
 * three answers only between OnShown and OnHidden. The chosen tab and category are indexes kept in
 * PrefsStore, so the dialog opens where the player left it. Each answer is a result code that goes
 * through Animate, which either lifts the block or starts the matching show as the one routine
 * held in _CTS. OnHidden ends what still runs, and OnReopen draws the steps and masteries again.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The five elements, three categories of steps that tries clear, and the masteries that their points buy. The server
/// decides every try; a board of three rings turns to show how many steps one won.
/// </summary>
public sealed partial class VLUIFiveEleDlg : VLUIDlgBox
{
    private const int MAX_STEP_YIM = 50;
    private const int MAX_STEP_YANG_FIVEELE = 100;
    private const int CLEAR_MASTERY_GOLD = 3000;
    private const string TabKey = "FIVEELE_MENU";
    /// <summary>
    /// The one result that starts no show; Animate treats any other value as accepted.
    /// </summary>
    private const int Refused = 1;
    private const string CategoryKey = "FIVEELE_MENU_SUB";

    [Wired]
    private SceneObject[] _MainTabs = [];

    [Wired]
    private VLUIButton[] _MenuBtns = [];

    [Wired]
    private SceneObject _FiveEleMenuBtnOnObj = null!;

    [Wired]
    private Label _FiveEleMenuBtnTxt = null!;

    [Wired]
    private SceneObject _MasteryMenuBtnOnObj = null!;

    [Wired]
    private Label _MasteryMenuBtnTxt = null!;

    [Wired]
    private VLUIButton[] _SubBtns = [];

    [Wired]
    private SceneObject[] _SubBtnSelectImgs = [];

    [Wired]
    private Label _CategoryTxt = null!;

    [Wired]
    private Widget[] _BoardLayers = [];

    [Wired]
    private SceneObject[] _BoardLayerParticleFxs_Idle = [];

    [Wired]
    private Image[] _BoardLayerFxs = [];

    [Wired]
    private SceneObject[] _BoardLayerFxs_glitter = [];

    [Wired]
    private Label[] _StepTxts = [];

    [Wired]
    private ScrollArea _ScrollRect_Step = null!;

    [Wired]
    private VLUIFiveEleStepTxt _PrefStepTxt = null!;

    [Wired]
    private Label[] _StepRateTxts = [];

    [Wired]
    private Label _BonusPointTxt = null!;

    [Wired]
    private Label[] _AbilityTxts = [];

    [Wired]
    private Image[] _MatImgs = [];

    [Wired]
    private Label[] _MatNPriceTxts = [];

    [Wired]
    private VLUIButton _TryBtn = null!;

    [Wired]
    private SceneObject _FiveEleStatPanel = null!;

    [Wired]
    private Label[] _FiveEleStatTxts = [];

    [Wired]
    private VLUIButton _FiveEleStatPanelBtn = null!;

    [Wired]
    private VLUIButton _FiveEleStatPanelCloseBtn = null!;

    [Wired]
    private SceneObject _MasteryStatPanel = null!;

    [Wired]
    private Label[] _MasteryStatTxts = [];

    [Wired]
    private VLUIButton _MasteryStatPanelBtn = null!;

    [Wired]
    private VLUIButton _MasteryStatPanelCloseBtn = null!;

    [Wired]
    private ScrollArea _ScrollRect_Mastery = null!;

    [Wired]
    private VLUIFiveEleMasteryBtn _PrefMasteryBtn = null!;

    [Wired]
    private Label[] _MasteryPointTxts = [];

    [Wired]
    private Image _Fx_ClearMastery = null!;

    [Wired]
    private VLUIButton _ActiveMasteryBtn = null!;

    [Wired]
    private VLUIButton _ClearMasteryBtn = null!;

    [Wired]
    private SceneObject _BlockImg = null!;

    /// <summary>
    /// Index from 0 to 2. OnSubMenuBtnClick sets it before it calls Init_Five_Ele.
    /// </summary>
    private int _FE_CurCategory;
    private int _FE_CurStep;
    private VL_FIVE_ELE_DATA? _CurStepData;
    private readonly VL_ITEM_DATA?[] _MatItems = new VL_ITEM_DATA?[4];
    private VLUIFiveEleStepTxt[] _StepTxtList = [];
    /// <summary>
    /// Starts at -1, which is no position in _MasteryList.
    /// </summary>
    private int _MasterySelect_Idx = -1;
    /// <summary>
    /// Empty until OnOpen fills it, so a loop over it before then does nothing.
    /// </summary>
    private VLUIFiveEleMasteryBtn[] _MasteryList = [];
    /// <summary>
    /// The running show, or null after OnHidden. Animate stops the old one before it stores the
    /// next.
    /// </summary>
    private Routine? _CTS;

    /// <summary>
    /// Reads the image's own state, so there is no second flag to keep in step with it.
    /// </summary>
    public bool IsBlocked => _BlockImg.IsActiveSelf;

    public int Category => _FE_CurCategory;

    public IReadOnlyList<VLUIFiveEleMasteryBtn> Masteries => _MasteryList;

    public IReadOnlyList<VLUIFiveEleStepTxt> StepRows => _StepTxtList;

    protected override void OnCreate()
    {
        for (var tab = 0; tab < _MenuBtns.Length; tab++)
        {
            // Each handler needs its own copy, because a for loop shares one variable among its
            // closures. With two buttons and no copy, both would pass 2.
            var index = tab;
            _MenuBtns[tab].onClick = () => OnMainMenuBtnClick(index);
        }
        for (var category = 0; category < _SubBtns.Length; category++)
        {
            var index = category;
            _SubBtns[category].onClick = () => OnSubMenuBtnClick(index);
        }
        _TryBtn.onClick = OnTryBtnClick;
        _FiveEleStatPanelBtn.onClick = () => _FiveEleStatPanel.SetActive(true);
        _FiveEleStatPanelCloseBtn.onClick = () => _FiveEleStatPanel.SetActive(false);
        _ActiveMasteryBtn.onClick = OnActiveMasteryBtnClick;
        _ClearMasteryBtn.onClick = OnClearMasteryBtnClick;
        _MasteryStatPanelBtn.onClick = () => _MasteryStatPanel.SetActive(true);
        _MasteryStatPanelCloseBtn.onClick = () => _MasteryStatPanel.SetActive(false);
        // Instantiate_Items copies these two for the lists; as templates they are hidden
        // themselves.
        _PrefStepTxt.Owner.SetActive(false);
        _PrefMasteryBtn.Owner.SetActive(false);
        for (var ring = 0; ring < _StepTxts.Length; ring++)
            _StepTxts[ring].Text = VLStringTable.Format(FiveEleText.Step, ring + 1);
    }

    protected override void OnOpen()
    {
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(FiveEleText.Title));
        // Must come first: the calls below run Init_Five_Ele and Init_Mastery, and the lists of
        // rows have to be filled by then.
        Instantiate_Items();
        // A stored number outside the two tabs would hide both of them, so 5 becomes 1 and -1
        // becomes 0.
        OnMainMenuBtnClick(Math.Clamp(PrefsStore.GetInt(TabKey), 0, 1));
        OnSubMenuBtnClick(Math.Clamp(PrefsStore.GetInt(CategoryKey), 0, 2));
        Init_Mastery();
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    /// <summary>Stops this dialog's tweens and its animation; other screens' tweens run on.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        Tween.StopAll(this);
        // A mastery runs its tween under itself as owner, so stopping the dialog's tweens doesn't
        // reach it.
        foreach (var mastery in _MasteryList)
            Tween.StopAll(mastery);
        _CTS?.Stop();
        _CTS = null;
        // With the listeners gone, a refusal can no longer reach Animate to lift the block, so it
        // is lifted here.
        _BlockImg.SetActive(false);
    }

    /// <summary>A show cut short by another dialog leaves the board as it was; this draws the record again.</summary>
    protected override void OnReopen()
    {
        Init_Five_Ele();
        Init_Mastery();
    }

    /// <summary>
    /// Adding and removing share this list, so a message added here is also removed on hiding.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_TRY_FIVEELE_OK, R_TRY_FIVEELE_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_USE_FIVEELE_POINT_OK, R_USE_FIVEELE_POINT_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_INIT_FIVEELE_POINT_OK, R_INIT_FIVEELE_POINT_OK);
    }

    private void Instantiate_Items()
    {
        // Makes rows for 100 steps, the larger of the two step limits; switching the category
        // makes no new ones.
        _StepTxtList = _PrefStepTxt.CopyBeside(MAX_STEP_YANG_FIVEELE);
        _MasteryList = _PrefMasteryBtn.CopyBeside(VLMasteryDataTable.MasteryDataDic.Count);
    }

    private void OnMainMenuBtnClick(int type)
    {
        // Tab 0 is the elements and tab 1 the masteries. The text of the tab not chosen drops to
        // half opacity.
        _FiveEleMenuBtnOnObj.SetActive(type == 0);
        _FiveEleMenuBtnTxt.Opacity = type == 0 ? 1 : 0.5f;
        _MasteryMenuBtnOnObj.SetActive(type == 1);
        _MasteryMenuBtnTxt.Opacity = type == 1 ? 1 : 0.5f;
        for (var tab = 0; tab < _MainTabs.Length; tab++)
            _MainTabs[tab].SetActive(tab == type);
        // Both panels close, so one opened on a tab doesn't stay open after a switch to the other.
        _FiveEleStatPanel.SetActive(false);
        _MasteryStatPanel.SetActive(false);
        PrefsStore.SetInt(TabKey, type);
    }

    private void OnSubMenuBtnClick(int type)
    {
        foreach (var look in _SubBtnSelectImgs)
            look.SetActive(false);
        // An index past the end of the array gives null, so no image lights up and nothing is
        // thrown.
        _SubBtnSelectImgs.ElementAtOrDefault(type)?.SetActive(true);
        // Set before Init_Five_Ele, which draws the category now chosen. The names have
        // consecutive text ids, so category 2 reads FirstCategory + 2.
        _FE_CurCategory = type;
        _CategoryTxt.Text = VLStringTable.Get(FiveEleText.FirstCategory + type);
        Init_Five_Ele();
        PrefsStore.SetInt(CategoryKey, type);
    }

    private void R_TRY_FIVEELE_OK(int result) => Animate(result, StartFiveEleAnim);

    private void R_USE_FIVEELE_POINT_OK(int result) => Animate(result, StartMasteryAnim);

    private void R_INIT_FIVEELE_POINT_OK(int result) => Animate(result, StartClearMasteryAnim);

    /// <summary>The avatar record holds the new state already; the show ends by drawing it.</summary>
    private void Animate(int result, Func<System.Collections.IEnumerator> show)
    {
        // A refusal leaves nothing new to show, so lifting the block is enough and the player can
        // act again.
        if (result == Refused)
        {
            _BlockImg.SetActive(false);
            return;
        }

        // Two shows at once would move the same widgets, so the earlier one ends first.
        _CTS?.Stop();
        _CTS = StartRoutine(show());
    }
}
