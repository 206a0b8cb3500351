using Lotus.Client.World;

namespace Lotus.Client.Net;

// The vocabulary of the handlers. They read a frame's fields in order, so where a call's arguments are reads, the
// order of the arguments is the order on the wire.
public sealed partial class VL_NETWORK_OBJECT
{
    private const int Success = 0;

    /// <summary>Far more than are ever about at once: every slot of players, and their guilds and parties.</summary>
    private const int KnownNames = 4096;

    private readonly TextBook knownNames = new(KnownNames);

    /// <summary>Takes the place of the game scene's controller, for testing the handlers alone.</summary>
    internal IGameWorld? WorldStandIn { get; set; }

    private IGameWorld Game =>
        WorldStandIn ?? VLGame.Instance ?? throw new InvalidOperationException("The game scene is not running.");

    private WireReader Reader => frames.Reader;

    private int Position => Reader.Position;

    private static T[] ReadMany<T>(int count, Func<T> read)
    {
        var values = new T[count];
        for (var index = 0; index < count; index++)
            values[index] = read();
        return values;
    }

    private static void Announce(VLMsgID message, params ReadOnlySpan<int> values)
    {
        switch (values)
        {
            case []:
                VLMessenger.Broadcast(message);
                break;
            case [var only]:
                VLMessenger<int>.Broadcast(message, only);
                break;
            case [var first, var second]:
                VLMessenger<int, int>.Broadcast(message, first, second);
                break;
            case [var first, var second, var third]:
                VLMessenger<int, int, int>.Broadcast(message, first, second, third);
                break;
            case [var first, var second, var third, var fourth]:
                VLMessenger<int, int, int, int>.Broadcast(message, first, second, third, fourth);
                break;
            default:
                throw new ArgumentException("No message carries more than four numbers.", nameof(values));
        }
    }

    /// <summary>Ends a wait, and leaves the meaning of the values to the listeners.</summary>
    private void Reply(Waits ended, VLMsgID message, params ReadOnlySpan<int> values)
    {
        EndWait(ended);
        Announce(message, values);
    }

    /// <summary>Ends a wait and reads the result. Nobody hears of a refusal.</summary>
    private void ReplyOnSuccess(Waits ended, VLMsgID message)
    {
        EndWait(ended);
        if (ReadInt() == Success)
            Announce(message);
    }

    private int ReadInt() => Reader.ReadInt32();

    private float ReadFloat() => Reader.ReadSingle();

    /// <summary>Reads a number that selects a row of the table. Any other number breaks the connection.</summary>
    private int ReadIndexInto(Array table) => Reader.ReadIndex(table.GetLength(0));

    /// <summary>Names come again and again, in every move and line of those about, and each is kept once.</summary>
    private string ReadName() => Reader.ReadText(WireText.Name, knownNames);

    private string ReadText(int width) => Reader.ReadText(width);

    private ITEM_FACTOR ReadItem() => Reader.Read<ITEM_FACTOR>();
}
