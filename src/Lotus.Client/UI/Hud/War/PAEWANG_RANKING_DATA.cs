/*
 * Holds one ranking row by value; IsValid looks at playerName alone, so zero scores do not matter.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>One row of the overlord's ranking.</summary>
public readonly record struct PAEWANG_RANKING_DATA(
    string playerName,
    int tribe,
    string guildName,
    int score,
    int kills,
    int deaths
)
{
    public static readonly PAEWANG_RANKING_DATA EMPTY_DATA = new("", 0, "", 0, 0, 0);

    public bool IsValid() => playerName != "";
}
