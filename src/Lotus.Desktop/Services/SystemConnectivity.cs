/*
 * Asks the system at each read; a network need not reach the internet.
 */
using System.Net.NetworkInformation;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

internal sealed class SystemConnectivity : IConnectivity
{
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();
}
