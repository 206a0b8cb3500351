namespace Lotus.Realm.Features;

/// <summary>The mail list, which travels inside the whole account record.</summary>
internal sealed class Mailbox(World world) : Feature(world)
{
    public override void Register(RequestTable requests) => requests.FromPlayer(T_GET_MAILBOX_INFO, List);

    private static void List(Player player, WireReader request) =>
        player.Send(Frame.Of(R_GET_MAILBOX_INFO_OK, body => body.Int32(0).Record(player.Account.Member)));
}
