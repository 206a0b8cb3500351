namespace Lotus.Client.Actors;

/// <summary>The numbered places on a model at which things can be put.</summary>
public sealed class VLAvatarSocketInfo : Component
{
    /// <summary>The number of each socket, in the order in which they are bound.</summary>
    [Authored]
    public int[] SocketIDs { get; set; } = [];

    [Wired(Optional = true)]
    public SceneObject[] Sockets { get; set; } = [];

    public SceneObject? GetSocketTransform(int socketID) =>
        Sockets.ElementAtOrDefault(Array.IndexOf(SocketIDs, socketID));

    /// <summary>Zero for a socket that the model lacks.</summary>
    public Vector3 GetSocketPos(int socketID) => GetSocketTransform(socketID)?.Position ?? Vector3.Zero;
}
