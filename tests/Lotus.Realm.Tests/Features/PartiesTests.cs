using Lotus.Protocol;

namespace Lotus.Realm.Tests.Features;

public sealed class PartiesTests : ZoneTest
{
    private const int Unlisted = 1;
    private const int Listed = 2;

    /// <summary>
    /// A party is entered as the search offers it: listed, and led from the zone of the one who enters. Naming the
    /// leader of a party that is not listed, or of one in another zone, lets no one in.
    /// </summary>
    [Fact]
    public void Only_a_listed_party_of_ones_own_zone_can_be_entered()
    {
        Assert.Equal(0, Ask(Mei, RequestId.T_PARTY_CREATE, VLPacketID.R_PARTY_CREATE_OK, 3, Unlisted));
        Visit kite = EnterField("Kite");
        Visit lan = Play("Lan");

        Assert.Equal(1, Enter(kite, "Mei"));
        Assert.Equal(0, Ask(Mei, RequestId.T_PARTY_OPTION, VLPacketID.R_PARTY_OPTION_OK, 3, Listed));
        Assert.Equal((1, 0), (Enter(lan, "Mei"), Enter(kite, "Mei")));
        Assert.Equal("Kite", Me.Character.Party!.mMemberName[1]);
    }

    private static int Enter(Visit visit, string leader) =>
        visit.Client.Ask((int)VLPacketID.R_PARTY_ENTER_OK, (int)RequestId.T_PARTY_ENTER, (leader, 61)).Result;

    private static int Ask(Visit visit, RequestId request, VLPacketID reply, int size, int rule) =>
        visit.Client.Ask((int)reply, (int)request, size, rule).Result;
}
