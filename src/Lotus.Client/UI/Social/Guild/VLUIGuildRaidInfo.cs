/*
 * Offers three guild raids, showing the ticket price of each and whether it is free or how long
 * remains until the weekly reset. One index from 0 to 2 ties everything together: the button, both
 * labels, the row in Contents, the run counter and the zone state. A click passes through a chain
 * of checks, then a yes/no question, and only a yes sends the move request. The labels are written
 * by ActivateUI and do not count down by themselves.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The master's way into the three guild raids, each once a week from Monday 00:00 server time, for tickets from the
/// master's bag. The labels are reckoned when the tab opens.
/// </summary>
public sealed class VLUIGuildRaidInfo : Component
{
    public const int GuildRaidMoveSort = 25;

    private const int TicketsText = 99944;
    private const int FreeText = 99955;
    private const int WaitText = 99940;
    private const int NotMasterText = 95008;
    private const int GradeText = 99950;
    private const int RunText = 99952;
    private const int TicketsShortText = 99949;
    private const int ClosedText = 95110;
    private const int QuestionText = 99951;
    private const int RefusedText = 109;
    private const int Yes = 1;

    /// <summary>
    /// The position in this table is the raid's index, so reordering the rows would also change
    /// each raid's price, run counter and zone state.
    /// </summary>
    private static readonly (int Grade, int GradeName, int Name)[] Contents =
    [
        (VLDT.GuildGrade.BANG, 12706, 99941),
        (VLDT.GuildGrade.MOON, 10090, 99942),
        (VLDT.GuildGrade.JANG, 12707, 99943),
    ];

    [Wired]
    private VLUIButton[] _contentBtns = [];

    [Wired]
    private Label[] _contentNeedTicketLabels = [];

    [Wired]
    private Label[] _raidPossibleLabels = [];

    [Authored]
    private int _raidTicketIdx = 99663;

    public void ActivateUI()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
        SetNeedTicektCountLabel();
        SetRaidPossibleLabel();
    }

    public void SetNeedTicektCountLabel()
    {
        // The price shown is the position plus one, giving 1, 2 and 3 tickets.
        // GetNeedRaidTicketCount holds the same rule for the click, so the two must change
        // together.
        for (var k = 0; k < _contentNeedTicketLabels.Length; k++)
            _contentNeedTicketLabels[k].Text = VLStringTable.Format(TicketsText, k + 1);
    }

    public void SetRaidPossibleLabel()
    {
        // Taken once before the loop, so that all the labels show the same wait.
        var wait = GetRemainTimeToNextMonday();
        for (var k = 0; k < _raidPossibleLabels.Length && k < Contents.Length; k++)
            _raidPossibleLabels[k].Text =
                WeeklyRuns(k) == 0
                    ? VLStringTable.Get(FreeText)
                    : VLStringTable.Format(WaitText, wait.Days, wait.Hours, wait.Minutes);
    }

    public static TimeSpan GetRemainTimeToNextMonday() => GetRemainTimeToNextMonday(VLTimeUtil.GetServerTime());

    /// <summary>On a Monday the next Monday is a week away.</summary>
    public static TimeSpan GetRemainTimeToNextMonday(DateTime now)
    {
        // DayOfWeek counts from Sunday as 0. Sunday gives 8 % 7 = 1 day, Wednesday (8 - 3) % 7 =
        // 5, and Monday 7 % 7 = 0, which the next step turns into 7.
        var days = (8 - (int)now.DayOfWeek) % 7;
        if (days == 0)
            days = 7;
        // Counting starts from today's midnight, so the hours already gone are taken off.
        // Wednesday 18:00 gives 5 days less 18 hours, that is 4 days and 6 hours. The result is
        // above zero and at most 7 days, which Monday 00:00 gives exactly.
        return now.Date.AddDays(days) - now;
    }

    /// <summary>
    /// An index outside the three raids gives -1, which is no price. The click handler turns such
    /// an index away before it asks.
    /// </summary>
    public static int GetNeedRaidTicketCount(int index) => index is >= 0 and <= 2 ? index + 1 : -1;

    public void OnGuildRaidEntranceBtnClick(int index)
    {
        if (index < 0 || index >= Contents.Length)
            return;

        var content = Contents[index];
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        // The first check that fails decides the single message shown: the role, the guild's
        // grade, this week's run, the tickets, then the state of the zone. Only when all five pass
        // does the question open.
        if (!VLGuildUtil.IsGuildMaster())
            Tell.Toast(NotMasterText);
        else if (guild.mGrade < content.Grade)
            Tell.ToastFormat(GradeText, VLStringTable.Get(content.GradeName));
        else if (WeeklyRuns(index) >= 1)
            Tell.Toast(RunText);
        else if (!VLInvenUtil.HasEnoughItem(_raidTicketIdx, GetNeedRaidTicketCount(index)))
            Tell.Toast(TicketsShortText);
        else if (VL_GLOBAL_DATA.G_WORLD_INFO.mZone601TypeState[index] != 0)
            Tell.Error(ClosedText);
        else
            VLUIScene.Current?.OpenYesNoMsgBox(
                VLStringTable.Format(QuestionText, VLStringTable.Get(content.Name)),
                onClose: (_, button) =>
                {
                    // The button is tested first, so any answer but yes sends nothing. The request
                    // numbers the raids from 1, hence index + 1, and a false return from it shows
                    // the refusal.
                    if (button == Yes && !VL_NETWORK_OBJECT.Instance.T_ZONE_1(GuildRaidMoveSort, index + 1))
                        Tell.Toast(RefusedText);
                }
            );
    }

    protected override void OnCreate()
    {
        for (var k = 0; k < _contentBtns.Length; k++)
        {
            // Each pass needs its own copy. The lambdas would otherwise share k, and every button
            // would pass the value that k has after the loop.
            var index = k;
            _contentBtns[k].onClick = () => OnGuildRaidEntranceBtnClick(index);
        }
    }

    /// <summary>
    /// Every index other than 0 and 1 reads the third counter, so callers must keep the index
    /// within 0 to 2, as both do.
    /// </summary>
    private static int WeeklyRuns(int index)
    {
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        return index switch
        {
            0 => guild.mGuildRaid_1_Num,
            1 => guild.mGuildRaid_2_Num,
            _ => guild.mGuildRaid_3_Num,
        };
    }
}
