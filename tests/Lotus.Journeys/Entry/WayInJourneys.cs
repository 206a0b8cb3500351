/*
 * Checks the realm's answers through a BareClient, with no screens. One journey follows an account
 * through making, renaming, deleting and playing characters and a restart of the realm; the other
 * sends the remaining requests with blank fields and expects an answer to each on a connection
 * that stays open.
 */
using Lotus.Client.Net;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using static Lotus.Journeys.Entry.BareClient;

namespace Lotus.Journeys.Entry;

public sealed class WayInJourneys
{
    private static IEnumerable<string> Names =>
        VL_GLOBAL_DATA.G_AVATAR_INFO.Select(slot => slot.mAvatarName).Where(name => name != "");

    [Fact]
    public void CharactersAreMadeRenamedDeletedAndPlayedAndOutliveTheRealm() =>
        Journey.Run(journey =>
        {
            var client = new BareClient(journey);
            client.LogIn("mei");
            Assert.False(VL_GLOBAL_DATA.HasAnyAvatarInfo());

            // Slots are counted from 1 and the client's array from 0, so slot 9 is read below as
            // G_AVATAR_INFO[8].
            client.Await(Network.T_CREATE_AVATAR(1, "Doomed", 1, 1, 1, 1, 1));
            client.Await(Network.T_CREATE_AVATAR(9, "Mei", 2, 2, 4, 2, 3));
            client.Await(Network.T_CHANGE_AVATAR_NAME(1, 9, "매화", 0, 0, 0));
            client.Await(Network.T_DELETE_AVATAR(1));
            Assert.Equal(["Doomed", "매화"], Names);
            Assert.True(VL_GLOBAL_DATA.G_AVATAR_INFO[0].mDeleteTime > 0);

            // With zone 0 the realm chooses. Later the character enters zone 7 by name, and after
            // the restart the realm chooses 7.
            Assert.Equal(6, client.EnterZone(slotOrSort: 9));
            G_OBJECT_FOR_AVATAR me = VL_GLOBAL_DATA.G_OBJECT_FOR_AVATAR;
            Assert.Equal(("매화", 2, 3, 1), (me.mAvatarName, me.RealTribe, me.mWeapon, me.mG_ACTION_INFO.mIndex));
            Assert.InRange(me.mLifeInfo[1], 1, me.mLifeInfo[0]);
            Assert.Equal(VL_GLOBAL_DATA.CUR_AVATAR.mEquipInfo[5].mIndex, me.mEquipInfo[5].mIndex);
            client.Await(Network.T_AUTO_RECOVERY_RATIO(65, 15));
            Assert.Equal(7, client.EnterZone(slotOrSort: 12, zone: 7));

            // A day of downtime outlasts the deletion's waiting time, so Doomed is gone
            // afterwards.
            journey.RestartRealm(downtime: TimeSpan.FromDays(1));
            client.LogIn("mei");

            Assert.Equal(["매화"], Names);
            Assert.Equal(65, VL_GLOBAL_DATA.G_AVATAR_INFO[8].mAutoRecoveryLifeRatio);
            Assert.Equal(7, client.EnterZone(slotOrSort: 9));

            client.LogIn("mei", "wrong");
            Assert.False(Network.IsSocketAlive || VL_GLOBAL_DATA.HasAnyAvatarInfo());
        });

    [Fact]
    public void NoRequestLeavesThePlayerWaitingOrDisconnected() =>
        Journey.Run(journey =>
        {
            // These belong to the way into a zone, which is already behind the client when the
            // loop starts.
            string[] beforeTheZone =
            [
                "T_LOAD",
                "T_CREATE_AVATAR",
                "T_DELETE_AVATAR",
                "T_CHANGE_AVATAR_NAME",
                "T_ZONE_2",
            ];
            var client = new BareClient(journey);
            client.LogIn(WayIn.Veteran, VeteranKey.Read(journey.DataFolder)!);
            client.EnterZone(slotOrSort: 1);

            foreach (string name in Enum.GetNames<RequestId>().Except(beforeTheZone))
            {
                // Each request must have a method of the same name, or First throws.
                var sender = typeof(VL_NETWORK_OBJECT).GetMethods().First(method => method.Name == name);
                // Reflection turns null into the default for a value type, so numbers are sent as
                // 0; strings must be given as empty.
                object?[] blanks =
                [
                    .. sender.GetParameters().Select(field => field.ParameterType == typeof(string) ? "" : null),
                ];

                client.Await((bool)sender.Invoke(Network, blanks)!, name);

                Assert.True(Network.IsSocketAlive, $"The reply to {name} closed the connection.");
            }
        });
}
