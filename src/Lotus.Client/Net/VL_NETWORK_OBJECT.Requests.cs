using System.Net.Sockets;
using System.Text;
using Lotus.Client.UI.Framework;

namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private readonly WireWriter writer = new(new byte[10_000], Encoding.UTF8);

    /// <summary>The ids of the frames that the busy panel waits for.</summary>
    private readonly HashSet<int> mWaitPacketHashSet = new(10);

    private Waits waits;

    public bool mWaitForPacketResult => IsWaitingFor(Waits.Result);
    public bool mWaitForActionPacket => IsWaitingFor(Waits.Action);
    public bool mWaitForItemPacket => IsWaitingFor(Waits.Item);
    public bool mWaitForGoldPacket => IsWaitingFor(Waits.Gold);

    /// <summary>Whether the busy panel waits for any reply.</summary>
    public bool IsBusy => mWaitPacketHashSet.Count > 0;

    /// <summary>
    /// Whether the server owes a reply, or the rest of a frame. A clock that outruns real time waits while it does.
    /// </summary>
    public bool IsOwedAnAnswer => IsSocketAlive && (waits != Waits.None || IsBusy || frames.HoldsMore);

    public bool CHECK_NETWORK_LOCK_FOR_ACTION() => IsWaitingFor(Waits.Result | Waits.Action);

    public bool CHECK_NETWORK_LOCK_FOR_ITEM() => IsWaitingFor(Waits.Result | Waits.Item);

    public bool CHECK_NETWORK_LOCK_FOR_RESULT() => IsWaitingFor(Waits.Result);

    /// <summary>Puts the busy panel up until that frame, and every other that it waits for, has arrived.</summary>
    public void ShowNetProcessIndicator(int tWaitPacketID)
    {
        mWaitPacketHashSet.Add(tWaitPacketID);
        ShowBusyPanel(true);
    }

    public void ConditionalHideNetProcessIndicator(int tPacketID)
    {
        mWaitPacketHashSet.Remove(tPacketID);
        if (!IsBusy)
            ShowBusyPanel(false);
    }

    private static void ShowBusyPanel(bool show) => VLUIScene.Current?.ActivateNetProcessPanel(show);

    private static RequestField Text(string text, int width) => new(text, width);

    private bool Send(RequestId id, Terms terms, params ReadOnlySpan<RequestField> fields)
    {
        if (mSocket is null || IsWaitingFor(Waits.Result | terms.Guard))
            return false;

        writer.Begin().Int32((int)id);
        foreach (var field in fields)
            field.WriteTo(writer);
        try
        {
            Tcp.SendAll(mSocket, writer.Written);
        }
        catch (SocketException)
        {
            Fail();
            return false;
        }

        waits |= terms.Starts;
        if (terms.ShowsBusyPanel && RequestLayout.Of(id)?.Reply is { } reply)
            ShowNetProcessIndicator((int)reply);
        return true;
    }

    private bool IsWaitingFor(Waits any) => (waits & any) != Waits.None;

    private void EndWait(Waits ended) => waits &= ~ended;

    /// <summary>What an earlier connection owed will never come.</summary>
    private void ForgetWaits()
    {
        waits = Waits.None;
        if (!IsBusy)
            return;
        mWaitPacketHashSet.Clear();
        ShowBusyPanel(false);
    }
}
