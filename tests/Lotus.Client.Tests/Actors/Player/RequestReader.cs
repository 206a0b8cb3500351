/*
 * Splits the bytes that the client sent into requests and gives each a short text, remembering the
 * last action asked for so that a test can echo it.
 */
using System.Runtime.InteropServices;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Actors;

/// <summary>Puts my player's requests into words: "ask 16", "hit 1", "report 3", "position".</summary>
internal sealed class RequestReader
{
    public G_ACTION_INFO LastAsked { get; private set; }

    public List<string> Read(byte[] bytes)
    {
        List<string> requests = [];
        // There is no step in the loop header, because requests differ in size and the end of the
        // body moves the position on.
        for (var at = 0; at < bytes.Length; )
        {
            var id = (RequestId)BitConverter.ToInt32(bytes, at);
            // Each request opens with a four-byte id, and the offsets below count from the byte
            // after it.
            var body = bytes.AsSpan(at + 4);
            if (id == RequestId.T_G_ACTION_INFO_1)
                LastAsked = MemoryMarshal.Read<G_ACTION_INFO>(body);
            requests.Add(
                id switch
                {
                    RequestId.T_G_ACTION_INFO_1 => $"ask {LastAsked.mIndex}",
                    RequestId.T_G_ACTION_INFO_2 => $"report {BitConverter.ToInt32(body)}",
                    RequestId.T_HIT => $"hit {BitConverter.ToInt32(body[20..])}",
                    RequestId.T_COORD => "position",
                    _ => $"{id} {BitConverter.ToInt32(body)} {BitConverter.ToInt32(body[4..])}",
                }
            );
            // The size counts from the id, so it leads straight to the next request. An id without
            // a known layout fails here, as the start of the next request could not be found.
            at += RequestLayout.Of(id)!.Value.Size;
        }
        return requests;
    }
}
