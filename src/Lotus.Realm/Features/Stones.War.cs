/*
 * Moves the stone war through its states and tells all players of each change. EachSecond hands
 * Call, Start and End to WarSteps, which follows Wars, and adds one notice for the last minute.
 * The state kept in the world's record is what IsFought reads, and so decides whether a broken
 * stone can change hands.
 */
namespace Lotus.Realm.Features;

// The war over the stones is called, fought and ended with the tribe battles, whose timetable it keeps.
internal sealed partial class Stones
{
    private const int Announced = 1;
    private const int Running = 2;
    private const int CallSort = 51;
    private const int StartSort = 52;
    private const int EndingSort = 53;
    private const int EndSort = 54;
    private const int SeizedSort = 56;
    private const int LastMinute = 60;

    private readonly WarSteps steps = new();
    /// <summary>
    /// Start clears it, so the notice goes out once a war. The test is for 60 seconds or fewer, so
    /// a skipped second does not lose it.
    /// </summary>
    private bool toldOfTheEnd;

    private Wars Wars => World.Get<Wars>();

    private bool IsFought => State.mTribeSymbolStoneBattleState == Running;

    public override void EachSecond()
    {
        steps.Follow(Wars, Call, Start, End);
        // A war shorter than that has no last minute to tell of.
        if (Wars.IsFought && !toldOfTheEnd && World.WarTimes.Battle > LastMinute && Wars.SecondsLeft <= LastMinute)
        {
            toldOfTheEnd = true;
            Announce(EndingSort, 0, 1);
        }
    }

    private void Call()
    {
        State.mTribeSymbolStoneBattleState = Announced;
        // Whole minutes, but at least 1: 150 seconds give 2, and 30 give 1.
        Announce(CallSort, 0, Math.Max(1, World.WarTimes.Call / 60));
    }

    private void Start()
    {
        (State.mTribeSymbolStoneBattleState, toldOfTheEnd) = (Running, false);
        Announce(StartSort, 0, 0);
    }

    private void End()
    {
        State.mTribeSymbolStoneBattleState = 0;
        Announce(EndSort, 0, 0);
    }

    private void Announce(int sort, int index, int value)
    {
        Frame frame = Wars.News(State, sort, index, value);
        foreach (Player player in World.Players)
            player.Send(frame);
    }
}
