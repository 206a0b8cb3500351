using System.Net;
using System.Net.Sockets;

namespace Lotus.Client.Net;

/// <summary>The blocking socket calls that the gate query and the game connection share.</summary>
internal static class Tcp
{
    /// <summary>Connecting blocks the main thread, so a dead address must not hold it for long.</summary>
    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(3);

    /// <summary>Whether the exception says that an address is unusable or that a socket call failed.</summary>
    public static bool IsFailure(Exception error) => error is SocketException or FormatException or ArgumentException;

    /// <summary>Makes an unconnected socket for an IP literal. Host names are not resolved.</summary>
    public static Socket Open(string address, int port, out IPEndPoint peer)
    {
        peer = new IPEndPoint(IPAddress.Parse(address), port);
        return new Socket(peer.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    }

    /// <exception cref="SocketException">The peer refused, or did not answer in time.</exception>
    public static void Connect(Socket socket, IPEndPoint peer)
    {
        socket.Blocking = false;
        try
        {
            socket.Connect(peer);
        }
        catch (SocketException pending)
            when (pending.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            AwaitConnection(socket);
        }
        socket.Blocking = true;
    }

    public static void SendAll(Socket socket, ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
            bytes = bytes[socket.Send(bytes)..];
    }

    private static void AwaitConnection(Socket socket)
    {
        List<Socket> writable = [socket];
        List<Socket> failed = [socket];
        Socket.Select(null, writable, failed, ConnectTimeout);
        if (writable.Count == 0 && failed.Count == 0)
            throw new SocketException((int)SocketError.TimedOut);
        if (socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is int error and not 0)
            throw new SocketException(error);
    }
}
