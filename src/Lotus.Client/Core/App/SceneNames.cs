namespace Lotus.Client.Core;

/// <summary>The chain of scenes, in the order that a player meets them.</summary>
public static class SceneNames
{
    public const string Start = "01_Start";
    public const string Logo = "02_Logo";
    public const string Patch = "03_Patch";
    public const string Login = "04_Login";
    public const string ServerSelect = "05_ServerSelect";
    public const string CharSelect = "06_CharSelect";
    public const string Loading = "07_Loading";
    public const string Game = "08_Game";

    // Tools, which only the command line opens.
    public const string ForgeSimulation = "forge_simulation";
    public const string QigongSimulation = "qigong_simulation";

    public static string Zone(int mapIndex) => $"z{mapIndex:D3}";
}
