using System.Text;

namespace Lotus.Protocol;

/// <summary>The widths of the protocol's fixed text fields, in bytes, and the code pages that they arrive in.</summary>
public static class WireText
{
    public const int DefaultCodePage = 949;

    public const int Address = 16;

    /// <summary>A character, party or guild name as a server sends it.</summary>
    public const int Name = 21;

    public const int MailTitle = 31;

    /// <summary>A name as the client sends it, in UTF-8. Also the title of a private shop, in both directions.</summary>
    public const int LongName = 61;

    /// <summary>An account id, a password or a log-in id.</summary>
    public const int Id = 101;

    public const int Notice = 241;

    public static Encoding CodePage(int page) =>
        CodePagesEncodingProvider.Instance.GetEncoding(page) ?? Encoding.GetEncoding(page);
}
