namespace Lotus.Realm.Features;

/// <summary>
/// Finding guilds by name, or all of them for an empty name: each that is found comes as a guild record of its own,
/// and then the count. The guilds are the players' and the realm's renowned ones.
/// </summary>
internal sealed class GuildSearch(World world) : Feature(world)
{
    private const int Done = 0;
    private const int SearchHit = 2;

    public override void Register(RequestTable requests) =>
        requests.FromPlayer(T_GUILD_SEARCH, (player, request) => Search(player, request.ReadText(WireText.LongName)));

    private void Search(Player player, string name)
    {
        G_GUILD_INFO[] found = [.. Guilds().Where(guild => name.Length == 0 || guild.mGuildName == name)];
        G_AVATAR_INFO avatar = player.Avatar;
        foreach (G_GUILD_INFO guild in found)
        {
            player.Send(
                Frame.Of(
                    R_OBJECT_GUILD_INFO,
                    body =>
                        body.Int32s(player.Index, player.UniqueNumber, SearchHit, 0)
                            .Record(guild)
                            .Int32s(avatar.mGuildCreateTime, avatar.mGuildPermitTime)
                            .Text(avatar.mGuildNameForPermit, WireText.Name)
                            .Int32s(avatar.mGuildEnterTime, avatar.mGuildLeaveTime)
                )
            );
        }
        player.Send(Frame.Of(R_GUILD_SEARCH_OK, Done, found.Length));
    }

    private IEnumerable<G_GUILD_INFO> Guilds() =>
        World
            .Accounts.Characters.Select(character => character.Guild)
            .OfType<G_GUILD_INFO>()
            .DistinctBy(guild => guild.mGuildName)
            .Concat(Rankings.RenownedGuilds);
}
