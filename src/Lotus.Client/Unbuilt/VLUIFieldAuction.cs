/*
 * Takes the field auction's open notice and returns without changing anything.
 */
namespace Lotus.Client.UI.Market;

public sealed class VLUIFieldAuction : Component
{
    public void OnOpen() { }
}
