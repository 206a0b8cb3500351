/*
 * Draws one step from its table row and the character's amount, and passes reward clicks to
 * whoever listens to OnItemClickEvent. The row's category decides the background, the title and
 * which amount is read. Init can run again with another row when the page changes, so it rebuilds
 * the reward list each time.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A step of the cumulative rewards: its threshold, the character's amount, and two rewards.</summary>
public sealed class VLUICumulativeItem : Component
{
    /// <summary>
    /// GOLD must equal the category number in the pay table. Init treats a row of any other
    /// category as gold spent.
    /// </summary>
    public enum CumulType
    {
        GOLD = 1,
        CUNSUM = 2,
    }

    [Authored]
    private Sprite[] _BgSprites = [];

    [Wired]
    private Image _BgImg = null!;

    [Wired]
    private Label _TitleTxt = null!;

    [Wired]
    private Label _GagueTxt = null!;

    [Wired]
    private Image _GagueImg = null!;

    [Wired]
    private VLUIItem[] _Items = [];

    [Wired]
    private SceneObject[] _ItemParents = [];

    [Wired]
    private SceneObject[] _BlockImgs = [];

    [Wired]
    private VLUIButton[] _ItemBtns = [];

    private readonly List<ITEM_FACTOR> _ItemFactors = [];

    public event Action<List<ITEM_FACTOR>, int>? OnItemClickEvent;

    public float Gauge => _GagueImg.Fill;

    /// <summary>
    /// All reward covers get the same condition in Init, so the first one speaks for the step.
    /// </summary>
    public bool IsReached => _BlockImgs.Length > 0 && _BlockImgs[0].IsActiveSelf;

    public void Init(VL_ACCUMULATE_PAY_INFO_DATA accumData)
    {
        var isGold = accumData.mCategory == (int)CumulType.GOLD;
        if (_BgSprites.ElementAtOrDefault(isGold ? 0 : 1) is { } sprite)
            _BgImg.Sprite = sprite;

        var threshold = $"{accumData.mAccumulate:n0}";
        _TitleTxt.Text = VLStringTable.Format(isGold ? CumulativeText.GoldStep : CumulativeText.SpentStep, threshold);

        // The amount for gold bought is read at index 1, the one for gold spent at index 3.
        var amount = VL_GLOBAL_DATA.CUR_AVATAR.mGoldEventInfo[isGold ? 1 : 3];
        // The cast keeps the fraction: 250 of 1000 gives 0.25. A threshold of 0 counts as full,
        // which avoids dividing by it. An amount above the threshold gives more than 1 here.
        _GagueImg.Fill = accumData.mAccumulate > 0 ? (float)amount / accumData.mAccumulate : 1;
        _GagueTxt.Text = $"{amount:n0} / {threshold}";

        _ItemFactors.Clear();
        for (var reward = 0; reward < Math.Min(2, _Items.Length); reward++)
        {
            var factor = new ITEM_FACTOR
            {
                mIndex = accumData.mReward[reward, 0],
                mDuplication = accumData.mReward[reward, 1],
            };
            factor.Initialize();
            // Added even when the row names no item, so that the list index stays equal to the
            // cell index a click sends; such a cell is merely hidden below.
            _ItemFactors.Add(factor);
            _Items[reward].InitializeOrReset(factor);
            _BlockImgs[reward].SetActive(amount >= accumData.mAccumulate);
            _ItemParents[reward].SetActive(factor.mIndex > 0);
        }
    }

    public void OnItemBtnClick(int index) => OnItemClickEvent?.Invoke(_ItemFactors, index);

    protected override void OnCreate()
    {
        for (var cell = 0; cell < _ItemBtns.Length; cell++)
        {
            var index = cell;
            _ItemBtns[cell].onClick = () => OnItemBtnClick(index);
        }
    }
}
