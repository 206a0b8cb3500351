using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The two battle passes of the season, a page each: their missions step by step and the rewards of each step. It only
/// shows what the character's record says.
/// </summary>
public sealed class VLUIBattlePassDlg : VLUIDlgBox
{
    private const int FirstPassTicket = 90284;
    private const int SecondPassTicket = 90285;
    private static readonly int[] SlotsOfPage = [5, 10];
    private static readonly int[] FirstRowOfPage = [1, 101];

    [Wired]
    private VLUIButton[] _PassMenuBtns = [];

    [Wired]
    private SceneObject[] _PassMenuBtnOnImgs = [];

    [Wired]
    private Label[] _PassMenuBtnTxts = [];

    [Wired]
    private Label _PremiumBuyPriceTxt = null!;

    [Wired]
    private Label _PassNameTxt = null!;

    [Wired]
    private Label _PassInfoTxt = null!;

    [Wired]
    private VLUIBattlePassSlot[] _BP_slots = [];

    [Wired]
    private SceneObject _PremiumBuyPopup = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    private int _CurPassPage;
    private int _CurPassType;
    private int _CurPassShopIndex;
    private int _CurPassPrice;

    public IReadOnlyList<VLUIBattlePassSlot> Slots => _BP_slots;

    public static E_BATTLE_PASS_ACTIVE_TYPE GetActiveBattlePassType() =>
        VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassType switch
        {
            1 => E_BATTLE_PASS_ACTIVE_TYPE.GANGHO,
            2 => E_BATTLE_PASS_ACTIVE_TYPE.HYEOPGAEK,
            _ => E_BATTLE_PASS_ACTIVE_TYPE.NONE,
        };

    public void Init()
    {
        var period = EventPeriod.Text(EventPeriod.Find(row => row.mEventType == (int)E_EVENT_DATE_TYPE.BATTLE_PASS));
        _PassNameTxt.Text = VLStringTable.Get(
            _CurPassPage == 0 ? BattlePassText.FirstPassName : BattlePassText.SecondPassName
        );
        _PassInfoTxt.Text = VLStringTable.Format(BattlePassText.About, period);

        var ticket = _CurPassPage == 0 ? FirstPassTicket : SecondPassTicket;
        foreach (var offer in VLShopGoldDataTable.ShopGoldDataDic.Values)
        {
            if (offer.mGetItem[0] == ticket)
                (_CurPassShopIndex, _CurPassPrice) = (offer.mIndex, offer.mPrice);
        }
        _PremiumBuyPriceTxt.Text = $"{_CurPassPrice:n0}";

        var active = GetActiveBattlePassType();
        foreach (var slot in _BP_slots)
            slot.Owner.SetActive(false);
        for (
            var s = 0;
            s
                < Math.Min(
                    VLBattlePassDataTable.BattlePassDataCount,
                    Math.Min(SlotsOfPage[_CurPassPage], _BP_slots.Length)
                );
            s++
        )
        {
            if (
                VLBattlePassDataTable.TRY_GET_BATTLE_PASS_DATA(s + FirstRowOfPage[_CurPassPage], out var row)
                && row.mPassType == _CurPassPage + 1
            )
            {
                _BP_slots[s].Owner.SetActive(true);
                _BP_slots[s].Init(s, _CurPassPage, row, active);
                _CurPassType = row.mPassType;
            }
        }
    }

    public void OnMenuBtnClick(int index)
    {
        _CurPassPage = index;
        EventPage.MarkTab(_PassMenuBtnOnImgs, _PassMenuBtnTxts, index);
        Init();
    }

    public void OnItemClick(List<ITEM_FACTOR> list, int index) =>
        EventPage.ShowReward(_ItemInfoPopup, list, index, E_ITEM_INFO_FROM.BATTLE_PASS);

    protected override void OnCreate()
    {
        for (var page = 0; page < _PassMenuBtns.Length; page++)
        {
            var index = page;
            _PassMenuBtns[page].onClick = () => OnMenuBtnClick(index);
        }
        foreach (var slot in _BP_slots)
            slot.OnItemClickEvent += OnItemClick;
    }

    protected override void OnOpen()
    {
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(BattlePassText.Title));
        _PremiumBuyPopup.SetActive(false);
        Init();
    }
}
