/*
 * Checks how the static messengers register, match, call and drop listeners for a message id. The
 * tests share one id, and their listeners mostly write to `calls`, which xUnit renews by building
 * a new instance for each test. The registrations are static and outlive that instance, so Dispose
 * has to clear the id or one test's listeners would answer the next test's broadcast.
 */
using Lotus.Client.Core;
using static Lotus.Client.Core.VLMsnLRT;

namespace Lotus.Client.Tests.Core;

public sealed class MessageBusTests : IDisposable
{
    private const VLMsgID Id = VLMsgID.CHAR_DATA_LOAD;

    private readonly List<string> calls = [];

    public void Dispose() => VLMessenger<int>.RemoveAllListener(Id);

    [Fact]
    public void AListenerIsKnownByTargetAndMethod()
    {
        VLMessenger<int>.RegisterListener(ADD_LISTENER, Id, new VLCallback<int>(Note));
        // A second delegate object over the same target and method adds nothing, so 1 is noted
        // once. A third such object is enough to remove the listener, so 2 goes unheard.
        VLMessenger<int>.RegisterListener(ADD_LISTENER, Id, new VLCallback<int>(Note));
        VLMessenger<int>.Broadcast(Id, 1);
        VLMessenger<int>.RegisterListener(REMOVE_LISTENER, Id, new VLCallback<int>(Note));
        VLMessenger<int>.Broadcast(Id, 2);

        Assert.Equal(["1"], calls);
        var failure = Assert.Throws<InvalidOperationException>(() =>
            VLMessenger.Broadcast(Id, VLMsnMode.REQUIRE_LISTENER)
        );
        Assert.Equal("Broadcasting message CHAR_DATA_LOAD but no listener found.", failure.Message);
    }

    [Fact]
    public void AnIdHasOneSignature()
    {
        VLMessenger<int>.RegisterListener(ADD_LISTENER, Id, Note);
        var value = 1;

        var failure = Assert.Throws<InvalidOperationException>(() =>
            VLMessenger<int, int>.RegisterListener(ADD_LISTENER, Id, (_, _) => { })
        );
        Assert.EndsWith("have type VLCallback`1 and listener being added has type VLCallback`2", failure.Message);
        Assert.Throws<InvalidOperationException>(() => VLRefMessenger1<int>.Broadcast(Id, ref value));
        Assert.Empty(calls);
    }

    [Fact]
    public void ListenersShareTheBroadcastersStorage()
    {
        VLRefMessenger1<int, int>.RegisterListener(ADD_LISTENER, Id, (int step, ref int total) => total += step);
        VLRefMessenger1<int, int>.RegisterListener(ADD_LISTENER, Id, (int step, ref int total) => total *= step);
        var total = 1;

        // Listeners run in order of registration on the caller's own variable: (1 + 3) * 3 = 12.
        // The reverse order would give 6.
        VLRefMessenger1<int, int>.Broadcast(Id, 3, ref total);

        Assert.Equal(12, total);
    }

    [Fact]
    public void ABroadcastWalksTheLiveList()
    {
        VLMessenger.RegisterListener(ADD_LISTENER, Id, HandOver);
        VLMessenger.RegisterListener(ADD_LISTENER, Id, () => calls.Add("successor"));

        // HandOver removes itself and appends the newcomer during the walk, so the list becomes
        // successor, newcomer. The walk goes on at index 1, which skips the successor this once.
        VLMessenger.Broadcast(Id);
        Assert.Equal(["newcomer"], calls);

        VLMessenger.Broadcast(Id);
        Assert.Equal(["newcomer", "successor", "newcomer"], calls);
    }

    private void Note(int value) => calls.Add($"{value}");

    private void HandOver()
    {
        VLMessenger.RegisterListener(REMOVE_LISTENER, Id, HandOver);
        VLMessenger.RegisterListener(ADD_LISTENER, Id, () => calls.Add("newcomer"));
    }
}
