namespace Lotus.Client.Core;

public static partial class VLUIDT
{
    /// <summary>One row of the friend list.</summary>
    public struct FRIEND_DATA()
    {
        public string Name = "";
        public int Lv;
        public int ZoneNumber;
        public string GuildName = "";
        public int MarkSort;
        public int MarkColor;
        public int mTribe0;
        public int mTribe1;

        public static FRIEND_DATA EMPTY_DATA => new();

        public readonly bool IsVaild() => !string.IsNullOrEmpty(Name);

        /// <summary>Marks the value empty; the other fields stay as they are.</summary>
        public void Initialize() => Name = "";
    }
}
