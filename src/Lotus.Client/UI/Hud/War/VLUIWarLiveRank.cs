/*
 * Shows the first three places of a war, fed in two ways. SetRankInfo takes a whole list, works
 * out with ComputeMoves which row each name object goes to, and lets PlayMoves slide it or rewrite
 * it in place. SetEntireRankInfo takes one entry at a time and writes straight into its row,
 * without sliding. Each way remembers its own current names, and the empty label looks at both.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The best three of a war. A name that changes place slides to its new row.</summary>
public sealed class VLUIWarLiveRank : Component
{
    public const int MAX_RANK = 3;
    public const int MAX_PAEWANG_RANK = 3;

    private const int RankCaption = 10554;
    /// <summary>
    /// The rank number that marks an entry as my own line, not as a place among the three.
    /// </summary>
    private const int MyOwnRank = 10000;
    private const float SlideSeconds = 0.5f;

    /// <summary>
    /// Names by row from the last accepted list. They are kept apart from the display text, which
    /// contains the points and so would differ whenever a score changed.
    /// </summary>
    public readonly string[] CurRankName = ["", "", ""];
    public readonly string[] NextRankName = ["", "", ""];
    public readonly string[] NextRankName_fordisplay = ["", "", ""];
    public readonly string[] CurPaewangRankName = ["", "", ""];
    public readonly int[] CurPaewangRankScore = new int[MAX_PAEWANG_RANK];

    /// <summary>For each name object, the row it sits in and the row it goes to.</summary>
    public readonly int[,] MoveIndex =
    {
        { 0, 0 },
        { 1, 1 },
        { 2, 2 },
    };

    /// <summary>
    /// Rows not yet given to a name object while ComputeMoves runs; a row that is taken becomes -1.
    /// </summary>
    public readonly int[] RemainIndex = [0, 1, 2];

    [Wired]
    public Widget[] RankParent { get; private set; } = [];

    [Wired]
    public Label[] RankTxts { get; private set; } = [];

    [Wired]
    public Widget[] Names { get; private set; } = [];

    [Wired]
    public Label[] NameTxts { get; private set; } = [];

    [Wired(Optional = true)]
    public Label? MyKDATxts { get; private set; }

    /// <summary>Says, while the three places are empty, what fills them.</summary>
    [Wired(Optional = true)]
    private Label? _EmptyLabel = null;

    /// <summary>
    /// True while names slide. SetRankInfo then drops the incoming list, so the rows are not
    /// rearranged in mid-slide.
    /// </summary>
    public bool IsAnim { get; private set; }

    public void SetRankInfo(ref (int Tribe, string GuildName, string AvatarName, int Points)[] rankList)
    {
        // A list that is null or shorter than three is ignored; entries beyond the third are not
        // read.
        if (IsAnim || rankList is not { Length: >= MAX_RANK })
            return;

        for (var k = 0; k < MAX_RANK; k++)
        {
            var entry = rankList[k];
            NextRankName[k] = entry.AvatarName;
            NextRankName_fordisplay[k] =
                $"{VLTribeUtil.GetTribeColorWithName(entry.Tribe, RichText.Literal(entry.AvatarName))} ({entry.Points})";
        }

        // The moves are worked out against the old CurRankName, so that array may be overwritten
        // only afterwards.
        ComputeMoves();
        PlayMoves();
        for (var k = 0; k < MAX_RANK; k++)
            CurRankName[k] = rankList[k].AvatarName;
        ShowWhetherEmpty();
    }

    public void SetEntireRankInfo(
        ref (int Rank, int Tribe, string PlayerName, string GuildName, int Score, int Kills, int Deaths) entry
    )
    {
        var name = RichText.Literal(entry.PlayerName);
        // My own entry goes to the separate line, coloured by my avatar's tribe. It changes none
        // of the three places, so the empty label needs no update.
        if (entry.Rank == MyOwnRank)
        {
            MyKDATxts?.Text =
                $"{VLTribeUtil.GetTribeColorWithName(VL_GLOBAL_DATA.CUR_AVATAR.RealTribe, name)} ({entry.Kills}) ({entry.Deaths}) ({entry.Score})";
            return;
        }
        if (entry.Rank is < 1 or > MAX_PAEWANG_RANK)
            return;

        var row = entry.Rank - 1;
        if (entry.PlayerName == "")
        {
            if (CurPaewangRankName[row] == "")
                return;
            (CurPaewangRankName[row], CurPaewangRankScore[row]) = ("", 0);
            NameTxts[row].Text = "";
        }
        else if (entry.PlayerName != CurPaewangRankName[row] || entry.Score != CurPaewangRankScore[row])
        {
            (CurPaewangRankName[row], CurPaewangRankScore[row]) = (entry.PlayerName, entry.Score);
            NameTxts[row].Text = $"{VLTribeUtil.GetTribeColorWithName(entry.Tribe, name)} ({entry.Score})";
        }
        ShowWhetherEmpty();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < MAX_RANK; i++)
        {
            RankTxts[i].Text = VLStringTable.Format(RankCaption, i + 1);
            NameTxts[i].Text = "";
        }
        MyKDATxts?.Text = "";
        ShowWhetherEmpty();
    }

    /// <summary>
    /// The label shows only when both sets of names are empty, as either can fill the rows.
    /// </summary>
    private void ShowWhetherEmpty() =>
        _EmptyLabel?.Owner.SetActive(
            Array.TrueForAll(CurRankName, name => name == "")
                && Array.TrueForAll(CurPaewangRankName, name => name == "")
        );

    /// <summary>
    /// Gives each name object a target row. With A, B, C shown and B, A, D next, object 0 (A) goes
    /// to row 1 and object 1 (B) to row 0; object 2 (C) finds no match and takes the free row 2,
    /// where it will show D.
    /// </summary>
    private void ComputeMoves()
    {
        for (var j = 0; j < MAX_RANK; j++)
            RemainIndex[j] = j;

        for (var i = 0; i < MAX_RANK; i++)
        {
            // The last target is where the object sits now, so it becomes the start of the new
            // move.
            MoveIndex[i, 0] = MoveIndex[i, 1];
            MoveIndex[i, 1] = -1;
            var shown = CurRankName[MoveIndex[i, 0]];
            for (var j = 0; j < MAX_RANK; j++)
                if (NextRankName[j] != "" && NextRankName[j] == shown)
                {
                    MoveIndex[i, 1] = j;
                    RemainIndex[j] = -1;
                    break;
                }
        }

        // Leftover objects are placed in a second pass, once every match has claimed its row;
        // otherwise one could take a row that a later name needs. A free row remains for each,
        // since a match claims at most one.
        for (var i = 0; i < MAX_RANK; i++)
        {
            if (MoveIndex[i, 1] != -1)
                continue;
            var free = Array.FindIndex(RemainIndex, slot => slot != -1);
            MoveIndex[i, 1] = RemainIndex[free];
            RemainIndex[free] = -1;
        }
    }

    private void PlayMoves()
    {
        for (var i = 0; i < MAX_RANK; i++)
        {
            var (from, to) = (MoveIndex[i, 0], MoveIndex[i, 1]);
            // An object that changes row gets its new text in Slide; one that stays is rewritten
            // here, as its points or its player may have changed.
            if (from != to)
                Slide(i, to);
            else if (NextRankName[from] != "")
                NameTxts[i].Text = NextRankName_fordisplay[from];
        }
    }

    private void Slide(int nameObject, int to)
    {
        IsAnim = true;
        NameTxts[nameObject].Text = NextRankName_fordisplay[to];
        var name = Names[nameObject];
        name.MoveInto(RankParent[to]);
        // Read after the move into the new row, so the slide runs from the offset there down to
        // zero.
        var start = name.Offset;
        Tween
            .Run(name, SlideSeconds, progress => name.Offset = Vector2.Lerp(start, Vector2.Zero, progress))
            .Eased(Ease.OutExpo)
            .Then(() => IsAnim = false);
    }
}
