/*
 * Handles three requests that change a character's options: each handler writes to the player's
 * Avatar and replies with stored values. Set serves the two option arrays, while the recovery
 * ratios and the guild flag have fields of their own.
 */
namespace Lotus.Realm.Features;

/// <summary>The options that a character keeps on the server. The client stores whatever the reply says.</summary>
internal sealed class Options(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    private const int GuildFlagOption = 4;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_AUTO_RECOVERY_RATIO, SetRecoveryRatios);
        requests.FromPlayer(T_SET_COMMUNITY_OPTION_INFO, SetCommunityOption);
        requests.FromPlayer(T_SET_AUTO_HUNT_INFO, SetAutoHuntOption);
    }

    private static void SetRecoveryRatios(Player player, WireReader request)
    {
        // Ratios are percentages: a request for 150 is stored and answered as 100.
        int life = player.Avatar.mAutoRecoveryLifeRatio = Math.Clamp(request.ReadInt32(), 0, 100);
        int mana = player.Avatar.mAutoRecoveryManaRatio = Math.Clamp(request.ReadInt32(), 0, 100);
        player.Send(Frame.Of(R_AUTO_RECOVERY_RATIO_OK, Done, life, mana));
    }

    private static void SetCommunityOption(Player player, WireReader request)
    {
        int index = request.ReadInt32();
        int value = request.ReadInt32();
        // The guild flag is not kept in the option array, and the whole zone is told of it, so it
        // bypasses Set.
        if (index != GuildFlagOption)
        {
            player.Send(Set(player.Avatar.mCommunityOptionInfo, index, value, R_SET_COMMUNITY_OPTION_INFO_OK));
            return;
        }

        player.Avatar.mGuildFlagState = value;
        player.Zone.Broadcast(Frame.Of(R_OBJECT_GUILD_FLAG_STATE, player.Index, player.UniqueNumber, value));
        player.Send(Frame.Of(R_SET_COMMUNITY_OPTION_INFO_OK, Done, index, value));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the index is read before the value.
    /// </summary>
    private static void SetAutoHuntOption(Player player, WireReader request) =>
        player.Send(
            Set(player.Avatar.mAutoHuntInfo, request.ReadInt32(), request.ReadInt32(), R_SET_AUTO_HUNT_INFO_OK)
        );

    /// <summary>
    /// Changes the array in place. It needs at least one option, because a refusal reads the first.
    /// </summary>
    private static Frame Set(int[] options, int index, int value, VLPacketID reply)
    {
        // An index that the record has no place for would close the client, so the refusal repeats the first option.
        if (index < 0 || index >= options.Length)
            return Frame.Of(reply, Refused, 0, options[0]);

        options[index] = value;
        return Frame.Of(reply, Done, index, value);
    }
}
