namespace Lotus.Client.Tables;

/// <summary>One step of a tribe's quest line. Its subject and speeches are string ids.</summary>
public sealed class VL_QUEST_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The tribe.</summary>
    public readonly int mCategory = row.Int(1);

    public readonly int mStep = row.Int(2);
    public readonly int mLevel = row.Int(3);

    /// <summary>The kind of quest, 1 to 8, which decides what <see cref="mSolution"/> means.</summary>
    public readonly int mSort = row.Int(4);

    /// <summary>The hunting ground: a zone number and a position.</summary>
    public readonly float[] mSummonInfo = row.Reals(5, 4);

    public readonly int mSubject = row.Int(6);
    public readonly int mStartNPCZoneNumber = row.Int(7);
    public readonly int mStartNPCNumber = row.Int(8);
    public readonly int mKeyNPCZoneNumber = row.Int(9);
    public readonly int mKeyNPCNumber = row.Int(10);
    public readonly int mEndNPCZoneNumber = row.Int(11);
    public readonly int mEndNPCNumber = row.Int(12);
    public readonly int[] mSolution = row.Ints(13, 4);

    /// <summary>Three rewards, each a kind and a value.</summary>
    public readonly int[,] mReward = row.Grid(14, 3, 2);

    /// <summary>0 marks the end of the line: such a row is never played.</summary>
    public readonly int mNextIndex = row.Int(15);

    public readonly int mStartSpeech = row.Int(16);
    public readonly int mProcessSpeech = row.Int(17);
    public readonly int mSuccessSpeech = row.Int(18);
    public readonly int mCallSpeech = row.Int(19);
}
