namespace Lotus.Engine.Platform;

public interface IConnectivity
{
    /// <summary>Whether the machine is on any network. It says nothing of who will answer there.</summary>
    bool IsOnline { get; }
}
