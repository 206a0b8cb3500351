/*
 * Checks how the UTC offset is chosen from two data tables for the selected server. Each case
 * loads a small bundle, sets up both tables, selects region and server, and then reads the
 * difference, which falls back to the former offset when the tables yield none.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Engine.Assets;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class ServerTimeTests : EngineTest
{
    /// <summary>
    /// Differs from the offsets in the rows, so a result of 8 shows that nothing was replaced.
    /// </summary>
    private const float FormerOffset = 8;

    [Theory]
    [InlineData(1, "true,,,5|-3,,5|-5", ",", 5.5)]
    [InlineData(2, "true,,,5|-3,,5|-5", "9,0", -3.5)]
    [InlineData(1, "true,,,5|-3,,5|-5", "9,0", 9)]
    [InlineData(3, "true,,,5|-3,,5|-5", "9,0", FormerOffset)]
    [InlineData(0, "true,,,5|-3,,5|-5", "9,0", FormerOffset)]
    [InlineData(1, "true,,,5|-3,,5", ",", FormerOffset)]
    [InlineData(1, "false,,,5,,5", ",", FormerOffset)]
    public void TheSelectedServerSetsTheOffset(int server, string contentRow, string regionOffsets, double hours)
    {
        var tables = Bundle.Of(
            "data_ph",
            new BundleFile("content_active_info.csv", $"header\n6,{contentRow}"),
            new BundleFile("global_help_info.csv", $"header\n2,,,,,,,,,,{regionOffsets},949,ph")
        );
        VLAssetServer.SetBundle(tables.Name, tables);
        VLContentDataTable.Setup();
        VLGobalHelpDataTable.Setup();
        VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.ph;
        VL_GLOBAL_DATA.SetSelectedServerNumber(server);
        VLAppDef.UTC_OFFSET = FormerOffset;

        // Whole hours and tenths come from two lists: -3 and -5 give -3.5 for server 2. A filled
        // regional offset wins for server 1 only. A server beyond the list, lists of unequal
        // length or a false flag change nothing.
        Assert.Equal(TimeSpan.FromHours(hours), VLTimeUtil.GetTimeDiffWithServer());
        VLAppDef.UTC_OFFSET = FormerOffset;
    }
}
