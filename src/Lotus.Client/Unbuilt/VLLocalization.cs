/*
 * Offers a start-up call for localization that returns at once and loads nothing.
 */
namespace Lotus.Client.Services;

public static class VLLocalization
{
    public static void Initialize() { }
}
