/*
 * Turns a string id into its own digits, so 822201 gives the text "822201", and never returns
 * null.
 */
namespace Lotus.Client.Services;

public static class VLStringTable
{
    public static string Get(int id) => $"{id}";
}
