/*
 * Builds asset names from numbers, for the packers that write the assets and for FigureCheck,
 * which looks them up, so a changed pattern reaches both.
 */
namespace Lotus.Packer.Figures;

/// <summary>The names under which the game looks for figures in their bundles.</summary>
internal static class FigureNames
{
    public static string Clip(int action) => $"a_{action:D3}";

    public static string PlayerPart(int tribe, int gender, int part, int number) =>
        $"c_0{tribe:D2}_{gender:D3}_{part:D3}_{number:D3}";

    /// <summary>
    /// Numbers are padded, never cut: monster 7 with skin 2 is m_007_002_object.
    /// </summary>
    public static string Monster(int number, int skin = 0) => $"m_{number:D3}_{skin:D3}_object";

    public static string Npc(int number) => $"n_{number:D3}_000_object";

    public static string Pet(int number, int stage) => $"p_{number:D3}_{stage:D3}";

    public static string Vehicle(int number) => $"b_{number:D3}";

    public static string Drop(int number) => $"d_{number:D3}";
}
