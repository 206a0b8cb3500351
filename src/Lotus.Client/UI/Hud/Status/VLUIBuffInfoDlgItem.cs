using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>One row of the buff list: an icon, what the buff does, and how long it lasts.</summary>
public sealed class VLUIBuffInfoDlgItem : Component
{
    [Wired]
    private Image _BuffIcon = null!;

    [Wired]
    private Label _BuffScriptLabel = null!;

    [Wired]
    private Label _BuffRemainTimeLabel = null!;

    private int _StrID;
    private E_SERVER_BUFF_IDX _MyIDX;

    public void InitServerBuff(E_SERVER_BUFF_IDX idx, int strID, int iconID)
    {
        _MyIDX = idx;
        InitClientBuff(strID, iconID);
    }

    public void InitClientBuff(int strID, int iconID)
    {
        _StrID = strID;
        VLUIUtil.SetImageSprite(_BuffIcon, iconID);
        _BuffScriptLabel.Text = _BuffRemainTimeLabel.Text = "";
        Owner.SetActive(false);
    }

    /// <param name="remainTime">Seconds. With none left the row hides.</param>
    public void SetServerBuffTime(int value, int remainTime)
    {
        Owner.SetActive(remainTime > 0);
        var text = VLStringTable.Get(_StrID);
        if (!VLBuffUtil.IsItemEffect(_MyIDX) && !VLBuffUtil.IsHardCodeEffect(_MyIDX))
            text += " " + VLSkillUtil.GetServerBuffEndWord(VLBuffUtil.GET_SKILL_TYPE_BY_SERVERBUFFIDX(_MyIDX), value);

        _BuffScriptLabel.Text = text;
        _BuffRemainTimeLabel.Text = RemainingTime.OfSeconds(remainTime);
    }

    /// <param name="remainTime">Minutes; null for a buff that is not timed.</param>
    public void SetClientBuffTime(int value, int? remainTime)
    {
        _BuffScriptLabel.Text = value > 0 ? VLStringTable.Format(_StrID, value) : VLStringTable.Get(_StrID);
        if (remainTime > 0)
            _BuffRemainTimeLabel.Text = RemainingTime.OfMinutes(remainTime.Value);
    }
}
