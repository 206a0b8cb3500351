/*
 * Routes a client's line of talk to its listeners. Say reads the request and picks them by type:
 * the sender's zone, one named player, or the players of the world, narrowed by party, guild or
 * tribe where the type asks for it. Line builds one frame and Tell sends it to each of them. A
 * type without a case, or one whose condition fails, is dropped without a reply. Scripted talk
 * comes from timers instead: a repeating one for an opened zone and a single delayed one for the
 * answer to a whisper.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Talk. Every line goes back to its sender too, except a whisper, which the sender's own client shows. Scripted
/// players answer a whisper, and one in each village passes the time of day.
/// </summary>
internal sealed class Chat(World world) : Feature(world)
{
    public const int SystemLine = 0;
    private const int Normal = 1;
    private const int Whisper = 3;
    private const int Party = 4;
    private const int Guild = 5;
    private const int WhisperRefused = 9;
    private const int Trade = 10;
    private const int Tribe = 11;

    /// <summary>
    /// Counted in characters: a request's message is read with 101, while an outgoing one is wide
    /// text and takes 101 * 2 = 202 bytes.
    /// </summary>
    private const int MessageWidth = 101;
    private const float ChatterSeconds = 45;
    private const float AnswerSeconds = 1.5f;

    private static readonly string[] Chatter =
    [
        "Fine weather for the road, friend.",
        "The foxes by the bamboo are bolder than ever.",
        "Anyone for a party? The boars up the valley hit hard.",
        "Selling nothing, buying tea. Ha!",
        "Mind the elder's errands, they pay in good silver.",
    ];

    private static readonly string[] WhisperAnswers =
    [
        "Hello there! Safe travels.",
        "Hm? Oh, I was lost in thought. Good day to you.",
        "Whispering to strangers, are we? Well met.",
    ];

    public override void Register(RequestTable requests) => requests.FromPlayer(T_CHAT, Say);

    public override void OnOpened(Zone zone) =>
        Time.Every(
            ChatterSeconds,
            () =>
            {
                // Asked anew at each tick, since the zone may have gained or lost its watchers
                // after the timer was started.
                if (zone.IsWatched && World.Get<ScriptedPlayers>().Chatterbox(zone) is { } chatty)
                    Tell(zone.Players, Line(Normal, chatty, Random.OneOf(Chatter) ?? ""));
            }
        );

    public override void OnEntered(Player player)
    {
        // The ticket remembers the character last welcomed, so moving between zones does not
        // repeat the greeting, but coming in with another character brings a new one. A player
        // without a ticket gets none.
        if (player.Account.Ticket is not { } ticket || ticket.Welcomed == player.Character)
            return;
        ticket.Welcomed = player.Character;
        player.Send(Line(SystemLine, "", "Welcome to the world. Press Enter to chat, and click a name to whisper."));
    }

    public static Frame Line(int type, string sender, string message) =>
        Frame.Of(
            R_CHAT_INFO,
            body => body.Int32(type).Text(sender, WireText.Name).WideText(message, MessageWidth * sizeof(char))
        );

    /// <summary>Has a player say a line to those nearby, as its client would.</summary>
    public static void Say(Player player, string message) => Tell(player.Zone.Players, Line(Normal, player, message));

    private static Frame Line(int type, Player sender, string message) =>
        Line(type, sender.Avatar.mAvatarName, message);

    private static void Tell(IEnumerable<Player> listeners, Frame line)
    {
        foreach (Player listener in listeners)
            listener.Send(line);
    }

    private void Say(Player player, WireReader request)
    {
        int type = request.ReadInt32();
        string message = request.ReadText(MessageWidth);
        string other = request.ReadText(WireText.LongName);
        G_AVATAR_INFO me = player.Avatar;
        switch (type)
        {
            case Normal:
                Tell(player.Zone.Players, Line(Normal, player, message));
                break;
            case Whisper when message.Length > 0:
                WhisperTo(player, other, message);
                break;
            // Here the sender is the one who refuses and the name is the whisperer's, who gets an
            // empty line bearing the refuser's name.
            case WhisperRefused when Find(other) is { } whisperer:
                whisperer.Send(Line(WhisperRefused, player, ""));
                break;
            // Without the length test, a player in no party would reach the others whose party
            // name is empty too. The guild case has the same guard.
            case Party when me.mPartyName.Length > 0:
                Tell(
                    World.Players.Where(member => member.Avatar.mPartyName == me.mPartyName),
                    Line(Party, player, message)
                );
                break;
            case Guild when me.mGuildName.Length > 0:
                Tell(
                    World.Players.Where(member => member.Avatar.mGuildName == me.mGuildName),
                    Line(Guild, player, message)
                );
                break;
            case Trade:
                Tell(World.Players, Line(Trade, player, message));
                break;
            case Tribe:
                Tell(World.Players.Where(member => member.Tribe == player.Tribe), Line(Tribe, player, message));
                break;
        }
    }

    private void WhisperTo(Player player, string name, string message)
    {
        if (Find(name) is not { } listener)
        {
            player.Send(Line(SystemLine, "", $"Nobody called {name} is in the world now."));
            return;
        }

        listener.Send(Line(Whisper, player, message));
        if (listener.IsScripted)
            Time.After(
                AnswerSeconds,
                () =>
                {
                    // Either of the two may have left during the 1.5 seconds of waiting.
                    if (listener.IsPresent && player.IsPresent)
                        player.Send(Line(Whisper, listener, Random.OneOf(WhisperAnswers) ?? ""));
                }
            );
    }

    /// <summary>
    /// Matches the exact name, case included, across the whole world and not just the sender's
    /// zone.
    /// </summary>
    private Player? Find(string name) =>
        World.Players.FirstOrDefault(player => player.Avatar.mAvatarName.Equals(name, StringComparison.Ordinal));
}
