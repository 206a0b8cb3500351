namespace Lotus.Client.UI.Framework;

/// <summary>The characters that the texts of the table, and the names put into them, are written in.</summary>
public static class TableLetters
{
    public const string All =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~·×…";
}
