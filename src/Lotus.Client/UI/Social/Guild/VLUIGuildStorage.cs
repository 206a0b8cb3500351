/*
 * Shows the money in the guild's storage and lets the master ask for it. The labels are filled
 * from the shared guild record when the tab opens and again on each money message. A withdrawal is
 * checked here, then sent; its answer only shows a toast, and the labels change with the next
 * money message.
 */
using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>The guild's gold and silver, which every member sees and only the master takes, all at once.</summary>
public sealed class VLUIGuildStorage : Component
{
    /// <summary>
    /// The limit is compared with the guild's silver and the avatar's together. Gold has no such
    /// check here.
    /// </summary>
    private const long MostSilver = 2_000_000_000;
    private const int NotMasterText = 95008;
    private const int TooMuchSilverText = 10898;
    private const int EmptyText = 95011;
    private const int WithdrawnText = 95009;
    private const int FailedText = 95010;

    [Wired]
    private VLUIButton _WithDrawBtn = null!;

    [Wired]
    private Label _GoldLabel = null!;

    [Wired]
    private Label _SilverLabel = null!;

    /// <summary>
    /// The labels are written while the tab is off, so it appears with the current amounts.
    /// </summary>
    public void ActivateUI()
    {
        Owner.SetActive(false);
        R_GUILD_MONEY_INFO();
        Owner.SetActive(true);
    }

    public void R_GUILD_MONEY_INFO()
    {
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        _GoldLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0}", guild.mGoldMoney);
        _SilverLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0}", guild.mSilverMoney);
    }

    public static void R_GUILD_WITHDRAW_MONEY_OK(int result) => Tell.Toast(result == 0 ? WithdrawnText : FailedText);

    public static void OnWithDrawBtnClick()
    {
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        // Only the first failing check is reported. The cast makes the addition run in long, so
        // that two large amounts do not wrap: 1,500,000,000 in the storage and 600,000,000 in the
        // bag make 2,100,000,000 and are refused, while exactly 2,000,000,000 passes.
        if (!VLGuildUtil.IsGuildMaster())
            Tell.Toast(NotMasterText);
        else if ((long)guild.mSilverMoney + VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney > MostSilver)
            Tell.Toast(TooMuchSilverText);
        else if (guild.mGoldMoney == 0 && guild.mSilverMoney == 0)
            Tell.Toast(EmptyText);
        else
            VL_NETWORK_OBJECT.Instance.T_GUILD_WITHDRAW_MONEY();
    }

    protected override void OnCreate() => _WithDrawBtn.onClick = OnWithDrawBtnClick;

    protected override void OnShown() => Listen(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => Listen(VLMsnLRT.REMOVE_LISTENER);

    /// <summary>
    /// Both handlers are added and removed by the same lines, so a hidden tab keeps no listener.
    /// </summary>
    private void Listen(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.R_GUILD_MONEY_INFO, R_GUILD_MONEY_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_WITHDRAW_MONEY_OK, R_GUILD_WITHDRAW_MONEY_OK);
    }
}
