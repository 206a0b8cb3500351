/*
 * Checks the order in which the state machine accepts requests, leaves one state and enters the
 * next. ChangeState only records a request, which the next UpdateEx carries out, whereas
 * ResetState switches at once. The Probe states write their callbacks to the test's shared `calls`
 * list, so that the sequence itself can be compared. A second, simpler machine takes its callbacks
 * as lambdas.
 */
using Lotus.Client.Core;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class StateMachineTests : EngineTest
{
    private const int Refusing = 4;

    private readonly List<string> calls = [];

    [Theory]
    [InlineData(3, 1, false, 3)]
    [InlineData(1, 3, false, 3)]
    [InlineData(3, 1, true, 1)]
    [InlineData(2, 3, false, 3)]
    [InlineData(3, 2, false, 2)]
    public void ARequestYieldsOnlyToAPendingOneOfHigherPriority(int first, int second, bool forcedly, int entered)
    {
        // The priorities are id / 2 in whole numbers: state 1 has 0, states 2 and 3 have 1. A
        // pending 3 therefore withstands 1 unless forced, and between the equals 2 and 3 the later
        // request wins.
        var machine = Machine();
        machine.ChangeState(first);
        Assert.Equal(entered == second, machine.ChangeState(second, forcedly: forcedly));
        // An unregistered id is refused and logged, and must leave the pending request as it was.
        Assert.False(machine.ChangeState(7));
        // LateUpdateEx must not carry out the request; only UpdateEx does.
        machine.LateUpdateEx();
        Assert.Empty(calls);

        machine.UpdateEx();

        Assert.Equal([$"enter {entered}"], calls);
        Assert.Equal(["Error!! Invalid state ID : 7"], TakeErrors());
    }

    [Theory]
    [InlineData(0, 1, "enter 1, again 1", 1)]
    [InlineData(VLFSM<Probe>.OPT_ENTER_FORCEDLY_ON_REENTER, 1, "enter 1, exit 1, enter 1", 1)]
    [InlineData(0, 2, "enter 1, exit 1, enter 2", 2)]
    [InlineData(0, Refusing, "enter 1, exit 1", 0)]
    public void AChangeExitsBeforeItEnters(int option, int next, string expected, int current)
    {
        var machine = Machine(option);
        machine.ResetState(1);
        // Resetting to the current state calls OnReEnter, or a full exit and entry if the option
        // is set. The refusing state is asked only after state 1 has been left, so the machine
        // ends in no registered state, with id 0.
        machine.ResetState(next);

        Assert.Equal(expected, string.Join(", ", calls));
        Assert.Equal(current, machine.CurrentState.StateID);
    }

    [Fact]
    public void AChangeAskedForOnEntryWaitsForTheNextUpdate()
    {
        var machine = new VLSimpleFSM();
        machine.RegisterState(
            1,
            new(onEnter: (_, _, _) => machine.ChangeState(2, "gift"), update: () => calls.Add("update 1")),
            0
        );
        machine.RegisterState(2, new(onEnter: (from, gift, _) => calls.Add($"{gift} from {from.StateID}")), 0);
        machine.ChangeState(1);

        // The first update enters state 1 and still runs its update, although the entry has asked
        // for state 2. The second switches before updating, so "update 1" appears once.
        machine.UpdateEx();
        machine.UpdateEx();

        Assert.Equal(["update 1", "gift from 1"], calls);
    }

    private VLFSM<Probe> Machine(int option = 0)
    {
        var machine = new VLFSM<Probe>(option);
        for (var id = 1; id <= Refusing; id++)
            machine.RegisterState(this, id, new Probe { Calls = calls }, priority: id / 2);

        return machine;
    }

    private sealed class Probe : VLFSMState
    {
        public List<string> Calls { get; init; } = [];

        public override bool OnPreEnter(VLFSMState prevState, object? param1, object? param2) => StateID != Refusing;

        public override void OnEnter(VLFSMState prevState, object? param1, object? param2) =>
            Calls.Add($"enter {StateID}");

        public override void OnReEnter(object? param1, object? param2) => Calls.Add($"again {StateID}");

        public override void OnExit(VLFSMState nextState) => Calls.Add($"exit {StateID}");
    }
}
