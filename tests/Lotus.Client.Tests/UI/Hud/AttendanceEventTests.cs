/*
 * Fills the event-date table with a few rows and checks which dates the two attendance events take
 * from it, what they hold when no row matches, and that reading them again allocates nothing.
 */
using Lotus.Client.UI.Hud;
using Lotus.Testing;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class AttendanceEventTests : EngineTest
{
    [Fact]
    public void EachEventTakesTheDatesOfItsOwnRowWithoutMakingGarbage()
    {
        TestTables.Fill(
            "eventdate_info",
            "start,end,type,condition",
            "20250101,20991231,1",
            "20260301,20260321,3,1",
            "20260310,20260316,3,2"
        );
        Assert.Equal(new AttendanceEvent(20260301, 20260321, 21), AttendanceEvent.ThreeWeeks);
        Assert.Equal(new AttendanceEvent(20260310, 20260316, 7), AttendanceEvent.SevenDays);

        // Both events were read just above, so costs of a first read stay out of the measure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = (AttendanceEvent.ThreeWeeks, AttendanceEvent.SevenDays);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnEventWithoutARowHasNoDates()
    {
        // The lone row has condition 1, which the seven-day event does not match, so its dates are
        // zero while its length stays 7.
        TestTables.Fill("eventdate_info", "start,end,type,condition", "20250101,20991231,3,1");
        Assert.Equal(new AttendanceEvent(0, 0, 7), AttendanceEvent.SevenDays);
    }
}
