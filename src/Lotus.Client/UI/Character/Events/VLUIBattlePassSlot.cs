/*
 * Draws one mission step and its reward cells for the pass dialog, and raises OnItemClickEvent
 * with the reward list and cell when a reward is clicked. OnCreate gives _ItemFactors an entry per
 * button and ShowReward overwrites entries by position, so OnCreate has to run before Init. Init
 * compares the slot's step with the order in the character's record to tell whether it is done,
 * current or still ahead.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>One mission step of a battle pass, with its progress and up to two rewards.</summary>
public sealed class VLUIBattlePassSlot : Component
{
    /// <summary>
    /// These two mission types choose how the text is built: with an item's name, or with no
    /// argument at all. Other types get progress and target.
    /// </summary>
    private const int OwnAnItem = 8;
    private const int ToldByItsText = 10;

    [Wired]
    private Label _StepTxts = null!;

    [Wired]
    private Label _StepMissionTxt = null!;

    [Wired]
    private VLUIItem[] _Items = [];

    [Wired]
    private SceneObject[] _Items_Bg = [];

    [Wired]
    private SceneObject[] _Items_Block = [];

    [Wired]
    private SceneObject[] _Items_Check = [];

    [Wired]
    private SceneObject _LockImg = null!;

    [Wired]
    private Image _LockReleaseImg = null!;

    [Wired]
    private SceneObject _GagueOnObj = null!;

    [Wired]
    private VLUIButton[] _ItemBtn = [];

    private readonly List<ITEM_FACTOR> _ItemFactors = [];

    public event Action<List<ITEM_FACTOR>, int>? OnItemClickEvent;

    /// <summary>
    /// This and the two getters below read back what Init put on the screen; no separate flag is
    /// kept.
    /// </summary>
    public bool IsLocked => _LockImg.IsActiveSelf;

    public bool IsDone => _GagueOnObj.IsActiveSelf;

    public string Mission => _StepMissionTxt.Text;

    public void Init(
        int slotIndex,
        int curPassPage,
        VL_BATTLE_PASS_DATA bpData,
        E_BATTLE_PASS_ACTIVE_TYPE passTypeToShow
    )
    {
        var unlocked =
            (curPassPage == 1 && passTypeToShow == E_BATTLE_PASS_ACTIVE_TYPE.HYEOPGAEK)
            || (curPassPage == 0 && passTypeToShow == E_BATTLE_PASS_ACTIVE_TYPE.GANGHO);
        _LockImg.SetActive(!unlocked);
        _StepTxts.Text = VLStringTable.Format(BattlePassText.Step, bpData.mMissionOrder);

        var pass = VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0];
        // Slots count from 0 and steps from 1. The order is the step in progress, so with order 3
        // slots 0 and 1 are done and slot 2 is current.
        var (order, step) = (pass.mBattlePassOrder, slotIndex + 1);
        _LockReleaseImg.SetActiveEx(false);
        var done = unlocked && step < order;
        _GagueOnObj.SetActive(done);

        string mission;
        if (bpData.mMissionType == OwnAnItem)
        {
            if (!VLItemDataTable.TRY_GET_ITEM_DATA(bpData.mMissionValue, out var item))
            {
                Debug.LogError($"##### [mIndex:[{bpData.mMissionValue}]]-아이템 데이터가 잘못되었습니다.");
                return;
            }
            mission = VLStringTable.Format(bpData.mMissionStr, VLItemUtil.GetItemName(item));
        }
        else if (bpData.mMissionType == ToldByItsText)
            mission = VLStringTable.Get(bpData.mMissionStr);
        else
        {
            // With order 3, a target of 50 and a value of 20, the current step shows 20 of 50, an
            // earlier step its full target, and a later one 0.
            var progress =
                step == order ? pass.mBattlePassValue
                : step < order ? bpData.mMissionValue
                : 0;
            mission = VLStringTable.Format(bpData.mMissionStr, progress, bpData.mMissionValue);
        }
        _StepMissionTxt.Text = unlocked ? mission : "";

        // ShowReward leaves a cell untouched when there is no reward, so marks from an earlier
        // Init have to go first.
        for (var cell = 0; cell < _Items.Length; cell++)
        {
            _Items_Bg[cell].SetActive(false);
            _Items_Block[cell].SetActive(false);
            _Items_Check[cell].SetActive(false);
        }
        // The array holds item and count in turn, two numbers to a reward.
        ShowReward(0, bpData.mPremiumRewars[0], bpData.mPremiumRewars[1], done);
        ShowReward(1, bpData.mPremiumRewars[2], bpData.mPremiumRewars[3], done);
    }

    public void OnItemBtnClick(int index) => OnItemClickEvent?.Invoke(_ItemFactors, index);

    protected override void OnCreate()
    {
        for (var cell = 0; cell < _ItemBtn.Length; cell++)
        {
            _ItemFactors.Add(default);
            var index = cell;
            _ItemBtn[cell].onClick = () => OnItemBtnClick(index);
        }
    }

    private void ShowReward(int cell, int item, int count, bool done)
    {
        if (count < 1 || cell >= _Items.Length)
            return;

        var factor = new ITEM_FACTOR { mIndex = item, mDuplication = count };
        factor.Initialize();
        // Stored under the cell's own index, which is the index a click on that cell passes on.
        _ItemFactors[cell] = factor;
        _Items[cell].InitializeOrReset(factor);
        _Items_Bg[cell].SetActive(true);
        _Items_Block[cell].SetActive(done);
        _Items_Check[cell].SetActive(done);
    }
}
