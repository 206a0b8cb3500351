/*
 * Checks the tribe rules: battle hours on the local clock, which tribe may be joined and when,
 * what a ranking row offers, and the monthly vote. The rules read static state and the host's
 * clock instead of taking everything as arguments. A test therefore sets points, offsets, date or
 * avatar fields first and only then calls the static method of the dialog or cell.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tests.Rules;
using Lotus.Client.UI.Social;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Social;

public sealed class TribeRuleTests : RuleTest
{
    /// <summary>
    /// The local hour is the server's hour less its lead, wrapped into one day: 2 - 14 = -12 shows
    /// as 12:00, and 22 + 5.5 = 27.5 shows as 03:30.
    /// </summary>
    [Theory]
    [InlineData(20, 14, "06:00")]
    [InlineData(2, 14, "12:00")]
    [InlineData(22, -5.5, "03:30")]
    [InlineData(0, 0, "00:00")]
    public void ABattleHourOfTheServerIsShownOnTheLocalClock(int serverHour, double serverAhead, string local)
    {
        VLApp.TIME_DIFF_WITH_SVR = TimeSpan.FromHours(serverAhead);
        try
        {
            Assert.Equal(local, VLUITribeInfo.LocalClockOf(serverHour).ToString(@"hh\:mm", null));
        }
        finally
        {
            // The difference is static, so it is put back even when the assertion fails; otherwise
            // later tests would inherit it.
            VLApp.TIME_DIFF_WITH_SVR = TimeSpan.Zero;
        }
    }

    /// <summary>
    /// The rows compare the target with the highest total, not with the mover's own: at 900, 500
    /// and 100, tribe 3 may join tribe 2, which has more points. Tribes that tie for the top are
    /// closed as well, so three equal totals leave no choice.
    /// </summary>
    [Theory]
    [InlineData(900, 500, 100, 1, new[] { 2, 3 })]
    [InlineData(900, 500, 100, 2, new[] { 3 })]
    [InlineData(900, 500, 100, 3, new[] { 2 })]
    [InlineData(500, 500, 100, 1, new[] { 3 })]
    [InlineData(500, 500, 100, 3, new int[0])]
    [InlineData(300, 300, 300, 2, new int[0])]
    public void ATribeMayJoinOnlyTribesThatStandBelowIt(int first, int second, int third, int tribe, int[] allowed)
    {
        VL_GLOBAL_DATA.SetTribePoint(first, second, third);
        // The tribe's own number is among the targets asked, so the rows also show that it cannot
        // move to itself.
        int[] open = [.. Enumerable.Range(1, 3).Where(target => VLUITribeChange.CanMoveTo(tribe, target))];
        Assert.Equal(allowed, open);
    }

    /// <remarks>The window is the server's: neither the device's zone nor its weekday moves it.</remarks>
    [Theory]
    [InlineData("2026-03-04T13:59:00Z", 0b1111111, 10, 22, true)]
    [InlineData("2026-03-04T14:00:00Z", 0b1111111, 10, 22, false)]
    [InlineData("2026-03-04T02:00:00Z", 0b1111111, 10, 22, true)]
    [InlineData("2026-03-04T01:59:00Z", 0b1111111, 10, 22, false)]
    [InlineData("2026-03-04T17:00:00Z", 0b0010000, 0, 24, true)]
    [InlineData("2026-03-04T17:00:00Z", 0b0001000, 0, 24, false)]
    public void TheChangeWindowFollowsTheServersHourAndWeekday(string utc, int dayMask, int first, int end, bool open)
    {
        // With the server at UTC+8, 13:59Z is 21:59 and 14:00Z is 22:00: the first hour is
        // included, the end hour is not. 17:00Z on Wednesday is already 01:00 on Thursday there,
        // which is bit 4 of the mask when Sunday is bit 0.
        VLAppDef.UTC_OFFSET = 8;
        Host.SetDate(DateTimeOffset.Parse(utc, System.Globalization.CultureInfo.InvariantCulture));
        foreach (
            var zone in new[]
            {
                TimeZoneInfo.Utc,
                TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-11), "West", "West"),
            }
        )
        {
            Host.LocalZone = zone;
            Assert.Equal(open, VLUITribeChange.IsAvailableTime(dayMask, first, end));
        }
    }

    /// <summary>
    /// Each refusal differs from the first, permitted row in one value. Twenty members fill a guild
    /// of grade 2, and the wait after leaving ends at exactly 72 hours. A pending application to
    /// this guild offers a cancel, one to another guild nothing.
    /// </summary>
    [Theory]
    [InlineData("", "", 12, 1, 0, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.PERMIT_APPLY)]
    [InlineData("Reeds", "", 12, 1, 0, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY)]
    [InlineData("", "", 20, 1, 0, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY)]
    [InlineData("", "", 12, 2, 0, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY)]
    [InlineData("", "", 12, 1, 71, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY)]
    [InlineData("", "", 12, 1, 72, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.PERMIT_APPLY)]
    [InlineData("", "Pines", 12, 1, 0, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.CANCEL_APPLY)]
    [InlineData("", "Oaks", 12, 1, 0, VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY)]
    public void ARowOffersToJoinOnlyWhatTheServerWouldConsider(
        string myGuild,
        string askedOf,
        int members,
        int tribe,
        int hoursSinceLeaving,
        VLUIRankGuildInfoCellview.E_GUILD_APPLY_STATE offered
    )
    {
        (Me.mGuildName, Me.mGuildNameForPermit) = (myGuild, askedOf);
        var now = Host.Calendar.GetUtcNow().ToUnixTimeSeconds();
        // Zero is stored as it is and means that no guild was ever left; other values become Unix
        // seconds, counted back from the host's calendar.
        Me.mGuildLeaveTime = hoursSinceLeaving == 0 ? 0 : (int)(now - hoursSinceLeaving * 3600L);
        var guild = new RANK_GUILD_INFO_FACTOR
        {
            mGuildName = "Pines",
            mGrade = 2,
            mPerson = members,
            mTribe = tribe,
        };
        Assert.Equal(offered, VLUIRankGuildInfoCellview.CheckPossiblePermitInRank(guild));
    }

    /// <summary>
    /// A vote is kept as year × 100 + month, with 0 for none. The instant is one hour before April
    /// in UTC, so counting by a clock further east would make the 202603 row fail.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(202602, false)]
    [InlineData(202603, true)]
    public void AVoteCountsForTheMonthOfTheLocalDate(int lastVote, bool hasVoted)
    {
        Host.SetDate(new DateTimeOffset(2026, 3, 31, 23, 0, 0, TimeSpan.Zero));
        Me.mTribeVoteDayInfo = lastVote;
        Assert.Equal(hasVoted, VLUITribeMasterVoteCellView.IsTribeMasterVoted());
    }
}
