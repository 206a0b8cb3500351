/*
 * Turns a guild's mark number into an icon id by adding 500,000, without a range check: mark 12
 * gives 500012.
 */
namespace Lotus.Client.Rules;

public static class VLGuildUtil
{
    public static int GetGuildSymbolIconId(int markSort) => markSort + 500_000;
}
