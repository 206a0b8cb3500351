/*
 * Shows one row of the ranking list. The dialog takes a cell from its recycling list and calls
 * SetRankingData on it, which has to replace the state left by the row shown before.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A ranked player: name, kills, deaths and score.</summary>
public sealed class VLUIPaewangRankingCellView : ListCell
{
    [Wired]
    public Label playerNameText { get; private set; } = null!;

    [Wired]
    public Label killsText { get; private set; } = null!;

    [Wired]
    public Label deathsText { get; private set; } = null!;

    [Wired]
    public Label scoreText { get; private set; } = null!;

    public PAEWANG_RANKING_DATA rankingData { get; private set; } = PAEWANG_RANKING_DATA.EMPTY_DATA;

    public VLUIPaewangRankingDlg? parentDlg { get; private set; }

    public void SetRankingData(
        string playerName,
        int tribe,
        string guildName,
        int score,
        int kills,
        int deaths,
        VLUIPaewangRankingDlg parentDlg
    )
    {
        // The record is built first because its IsValid decides whether the cell is shown. An
        // invalid row returns early with its old texts, which stay hidden with the cell.
        rankingData = new(playerName, tribe, guildName, score, kills, deaths);
        this.parentDlg = parentDlg;
        Owner.SetActive(rankingData.IsValid());
        if (!rankingData.IsValid())
            return;

        playerNameText.Text = playerName;
        // N0 groups the digits, so 12500 reads as 12,500 in an English culture.
        scoreText.SetText($"{score:N0}");
        killsText.SetText($"{kills}");
        deathsText.SetText($"{deaths}");
    }
}
