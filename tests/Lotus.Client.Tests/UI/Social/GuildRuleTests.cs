/*
 * Checks guild rules that the client works out for itself: mark colours, name limits, the raid
 * reset, extension costs, applying and the member order. The tests call static methods of the
 * guild dialogs and of VLGuildUtil directly, without opening a dialog. Rules on plain values take
 * their cases from table rows. The test on applying instead changes the shared avatar step by
 * step, so its order matters, and asks for the answer through State.
 */
using System.Globalization;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Tests.Rules;
using Lotus.Client.UI.Social;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Timing;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Social;

public sealed class GuildRuleTests : RuleTest
{
    /// <summary>
    /// The code is red × 1,000,000 + green × 1,000 + blue, with channels from 0 to 255. Values
    /// outside 0 to 1 are clamped: (2, -1, 0.5) gives 255, 0 and 128, hence 255000128.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 255_000_000)]
    [InlineData(1, 1, 1, 255_255_255)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, -1, 0.5f, 255_000_128)]
    public void AColourIsSentAsThreeChannelsInThousands(float red, float green, float blue, int code)
    {
        Assert.Equal(code, VLUICreateGuildDlg.ToColorCode(new Color(red, green, blue)));
        // Decoding and encoding again must give the same number, so rounding may not shift a
        // channel.
        Assert.Equal(code, VLUICreateGuildDlg.ToColorCode(VLGuildUtil.GetGuildMarkColor(code)));
    }

    /// <summary>
    /// Hangul takes two bytes a syllable and Latin one a letter, so six syllables just fit and
    /// seven make 14. True means too long here, the reverse of CheckStringValue.
    /// </summary>
    [Theory]
    [InlineData("Jade Lotus", false)]
    [InlineData("Twelve Chars", false)]
    [InlineData("Thirteen Char", true)]
    [InlineData("가나다라마바", false)]
    [InlineData("가나다라마바사", true)]
    public void AGuildNameMayTakeTwelveBytesOfTheCodePage(string name, bool tooLong) =>
        Assert.Equal(tooLong, VLUICreateGuildDlg.CheckGuildNameLength(name));

    [Theory]
    [InlineData("", true)]
    [InlineData("Swordsworn", true)]
    [InlineData("abcdefghijkl", true)]
    [InlineData("abcdefghijklm", false)]
    [InlineData("가나다라마바사", false)]
    [InlineData("Iron_Fist", false)]
    public void ACallNameIsShortAndPlain(string text, bool valid)
    {
        LoadTexts();
        Assert.Equal(valid, VLUIGuildStylePopup.CheckStringValue(text));
    }

    /// <summary>
    /// Both long texts break the limit, yet Latin letters yield 4 and Hangul 1; a text that fits
    /// yields 2.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklm", 4)]
    [InlineData("가나다라마바사", 1)]
    [InlineData("abc", 2)]
    public void ATooLongCallNameIsToldApartByItsLetters(string text, int verdict) =>
        Assert.Equal(verdict, VLUIGuildStylePopup.CheckLength(text));

    /// <summary>
    /// 28 December 2026 is a Monday. At its very first instant the wait is a full seven days, not
    /// zero, and the last row counts across the new year.
    /// </summary>
    [Theory]
    [InlineData("2026-12-28T10:00:00", 6, 14, 0)]
    [InlineData("2026-12-27T23:30:00", 0, 0, 30)]
    [InlineData("2026-12-28T00:00:00", 7, 0, 0)]
    [InlineData("2026-12-30T18:15:00", 4, 5, 45)]
    public void RaidsAreFreeAgainOnMonday(string now, int days, int hours, int minutes)
    {
        var wait = VLUIGuildRaidInfo.GetRemainTimeToNextMonday(DateTime.Parse(now, CultureInfo.InvariantCulture));

        Assert.Equal((days, hours, minutes), (wait.Days, wait.Hours, wait.Minutes));
    }

    /// <summary>
    /// Grades 0 and 5 have no extension, and both lookups answer zero instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1, 20_000_000, 10)]
    [InlineData(4, 50_000_000, 40)]
    [InlineData(5, 0, 0)]
    [InlineData(0, 0, 0)]
    public void AGuildGrowsWhenFullAndPaidFor(int grade, int cost, int minimum) =>
        Assert.Equal(
            (cost, minimum),
            (VLGuildUtil.GetGuildExtendCost(grade), VLGuildUtil.GetGuildExtendMinimum(grade))
        );

    [Fact]
    public void ApplyingDependsOnMyGuildMyApplicationAndMyLastLeave()
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.PERMIT_APPLY, State("Reeds", full: false));
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY, State("Reeds", full: true));

        me.mGuildNameForPermit = "Reeds";
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.CANCEL_APPLY, State("Reeds", full: false));
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY, State("Pines", full: false));

        // The pending application must go first, or Reeds would still answer CANCEL_APPLY and hide
        // the effect of the leave time.
        me.mGuildNameForPermit = "";
        me.mGuildLeaveTime = (int)new DateTimeOffset(Clock.UtcNow).AddHours(-23).ToUnixTimeSeconds();
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY, State("Reeds", full: false));
        me.mGuildLeaveTime = (int)new DateTimeOffset(Clock.UtcNow).AddHours(-25).ToUnixTimeSeconds();
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.PERMIT_APPLY, State("Reeds", full: false));

        // The last leave is still 25 hours back, so only the membership can cause this refusal.
        me.mGuildName = "Pines";
        Assert.Equal(VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY, State("Reeds", full: false));
    }

    /// <summary>
    /// Role 1 leads, then 2, then 3. Heir has the lowest level of role 3 but precedes its peers as
    /// the delegate; Low and Twin tie at 60 and keep their slot order. The unnamed slot yields no
    /// row.
    /// </summary>
    [Fact]
    public void MembersAreListedByRoleWithTheHeirFirstThenByLevel()
    {
        var guild = new G_GUILD_INFO { mDelegationName = "Heir" };
        (string Name, int Role, int Level)[] slots =
        [
            ("Low", 3, 60),
            ("Heir", 3, 50),
            ("Deputy", 2, 90),
            ("", 0, 0),
            ("Head", 1, 120),
            ("High", 3, 70),
            ("Elder", 2, 100),
            ("Twin", 3, 60),
        ];
        for (var slot = 0; slot < slots.Length; slot++)
            (guild.mMemberName[slot], guild.mMemberRole[slot], guild.mMemberLevel[slot]) = slots[slot];

        var order = VLGuildUtil.GetMemberRows(guild, isBoss: false).Select(row => row.Nickname);

        Assert.Equal(["Head", "Elder", "Deputy", "Heir", "High", "Low", "Twin"], order);
    }

    private static VLUIGuildJoinInfoCellView.E_GUILD_APPLY_STATE State(string guild, bool full) =>
        VLUIGuildJoinInfoCellView.GET_GUILD_APPLY_STATE(guild, full);
}
