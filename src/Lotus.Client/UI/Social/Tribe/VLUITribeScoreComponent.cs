/*
 * Draws one line of the tribe ranking from the values its caller passes in. SetTribeRank resets
 * the emblems, writes rank and points, then looks up the four bonuses by place in the row for my
 * own tribe data. Bonuses that come to zero are hidden, and a separate label appears when none is
 * left. Labels marked optional may be missing, and the helpers accept null for them.
 */
using Lotus.Client.Rules;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One tribe's line: its rank and points, its emblem, and the bonuses of its place at my level.</summary>
public sealed class VLUITribeScoreComponent : Component
{
    [Wired(Optional = true)]
    private Label? _RankTxt = null;

    [Wired(Optional = true)]
    private Label? _ScoreTxt = null;

    [Wired]
    private SceneObject[] _TribeIco = [];

    [Wired(Optional = true)]
    private Label? _Buff1_Label = null;

    [Wired(Optional = true)]
    private Label? _Buff2_Label = null;

    [Wired(Optional = true)]
    private Label? _Buff3_Label = null;

    [Wired(Optional = true)]
    private Label? _Buff4_Label = null;

    [Wired(Optional = true)]
    private Label? _Buff_NONE_Label = null;

    /// <param name="tribe">Counted from 0.</param>
    public void SetTribeRank(int rank, int tribe, int score, bool allSame)
    {
        foreach (var icon in _TribeIco)
            icon.SetActive(false);
        SetText(_ScoreTxt, VLStringTable.Format(TribeText.Score, $"{score:N0}"));
        SetText(_RankTxt, VLStringTable.Format(TribeText.Rank, rank));
        if (tribe >= 0 && tribe < _TribeIco.Length)
            _TribeIco[tribe].SetActive(true);

        // All four stay zero when no row is found or when the three tribes are tied, which leads
        // to the "none" label below.
        var (exp, monster, drop, silver) = (0, 0, 0, 0);
        if (VLTribeUtil.TRY_GET_MY_TRIBE_DATA(out var row) && !allSame)
        {
            // Rank counts from 1 and the bonus arrays from 0: rank 1 reads entry 0, rank 3 entry
            // 2, and anything beyond is held to those ends.
            var place = Math.Clamp(rank - 1, 0, 2);
            // Only this array's length is tested, so the other three must be at least as long.
            if (place < row.mEXPTribeBuff.Length)
                (exp, monster, drop, silver) = (
                    row.mEXPTribeBuff[place],
                    row.mMonTribeBuff[place],
                    row.mDropTribeBuff[place],
                    row.mSilverTribeBuff[place]
                );
        }
        SetBuffLabel(_Buff1_Label, TribeText.ExperienceBonus, exp);
        SetBuffLabel(_Buff2_Label, TribeText.MonsterBonus, monster);
        SetBuffLabel(_Buff3_Label, TribeText.DropBonus, drop);
        SetBuffLabel(_Buff4_Label, TribeText.SilverBonus, silver);
        SetActiveIfChanged(_Buff1_Label, exp != 0);
        SetActiveIfChanged(_Buff2_Label, monster != 0);
        SetActiveIfChanged(_Buff3_Label, drop != 0);
        SetActiveIfChanged(_Buff4_Label, silver != 0);
        SetActiveIfChanged(_Buff_NONE_Label, exp == 0 && monster == 0 && drop == 0 && silver == 0);
    }

    public static void SetBuffLabel(Label? label, int textId, int value) =>
        SetText(label, VLStringTable.Format(textId, value));

    public static void SetActiveIfChanged(Label? label, bool active) => label.SetActiveEx(active);

    protected override void OnCreate()
    {
        // Emblem objects are indexed from 0, but SetImage is given tribe numbers from 1, so entry
        // 0 gets image 1.
        for (var tribe = 0; tribe < _TribeIco.Length; tribe++)
            _TribeIco[tribe].Get<VLUITribeIcon>()?.SetImage(tribe + 1);
    }

    private static void SetText(Label? label, string text)
    {
        // An unchanged text is not assigned again.
        if (label is not null && label.Text != text)
            label.Text = text;
    }
}
