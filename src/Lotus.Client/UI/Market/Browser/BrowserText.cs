namespace Lotus.Client.UI.Market;

/// <summary>The string ids of the market browser's filters.</summary>
internal static class BrowserText
{
    public const int AllClasses = 13324;
    public const int AllKinds = 13328;
    public const int AllGrades = 11483;
    public const int MyTribe = 13329;
    public const int NoOrder = 13325;

    // The texts of these two classes' own ids name other things in the string table.
    public const int Mystic = 807130;
    public const int Enhancement = 807131;

    public static readonly int[] Classes = [AllClasses, 10079, 10064, 11582, Mystic, Enhancement, 11758];
    public static readonly int[] Grades = [AllGrades, 11648, 11649, 11650, 11651];
    public static readonly int[] Orders = [NoOrder, 13326, 13327, 13334, 13335];
}
