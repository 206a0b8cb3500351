/*
 * Holds the string table ids for the party replies and the option dialog's titles, mostly as pairs
 * of success and failure, from which the reply handlers pick by the result code.
 */
namespace Lotus.Client.UI.Social;

internal static class PartyText
{
    public const int Created = 10237;
    public const int CreateFailed = 10238;
    public const int OptionChanged = 10239;
    public const int OptionFailed = 10240;
    public const int Searched = 10241;
    public const int SearchFailed = 10242;
    public const int Entered = 10243;
    public const int EnterFailed = 10244;
    public const int Left = 10247;
    public const int LeaveFailed = 10248;
    public const int Banished = 10249;
    public const int BanishFailed = 10250;
    public const int CreateTitle = 11291;
    public const int OptionTitle = 11357;
}
