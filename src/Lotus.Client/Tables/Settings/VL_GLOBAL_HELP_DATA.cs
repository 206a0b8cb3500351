namespace Lotus.Client.Tables;

/// <summary>A region's web pages, clock offsets and code page. Its index is the region code plus 1.</summary>
public sealed class VL_GLOBAL_HELP_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly string mAnnouncement = row.WebAddress(1);
    public readonly string mHome = row.WebAddress(2);
    public readonly string mServiceCenter = row.WebAddress(3);
    public readonly string mOperation = row.WebAddress(4);
    public readonly string mTerms = row.WebAddress(5);
    public readonly string mPrivacy = row.WebAddress(6);
    public readonly string mRandomInfo = row.WebAddress(7);
    public readonly string mHelpInfo = row.WebAddress(8);
    public readonly string mGameGuide = row.WebAddress(9);

    /// <summary>Each world's offset from UTC in whole hours, world 1 first.</summary>
    public readonly List<int> mUtcOffSet_1 = row.BarList(10);

    /// <summary>The tenths of an hour that go with them.</summary>
    public readonly List<int> mUtcOffSet_2 = row.BarList(11);

    /// <summary>The code page of the protocol's texts.</summary>
    public readonly int mEnCoding = row.Int(12);

    /// <summary>The country code, which names the data bundle.</summary>
    public readonly string mdataCode = row.Text(13);
}
