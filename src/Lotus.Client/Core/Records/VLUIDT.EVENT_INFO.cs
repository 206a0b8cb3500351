namespace Lotus.Client.Core;

public static partial class VLUIDT
{
    /// <summary>One offer of the surprise-event store.</summary>
    public struct EVENT_INFO
    {
        private const int EmptyIndex = -100;

        public int EventIndex;
        public int CurrecnyIndex;
        public int RewardItemOrder;
        public int RewardItemIndex;
        public int RewarditemCount;
        public int RewarditemPrice;

        public static EVENT_INFO EMPTY_DATA => new() { EventIndex = EmptyIndex };

        public readonly bool IsVaild() => EventIndex >= 0;

        /// <summary>Marks the value empty; the other fields stay as they are.</summary>
        public void Initialize() => EventIndex = EmptyIndex;
    }
}
