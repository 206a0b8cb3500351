/*
 * Carries one market search result whose equality, operators and hash code all rest on the market
 * index, so two results with index 7 are equal even if their prices differ.
 */
namespace Lotus.Client.Core;

public static partial class VLUIDT
{
    /// <summary>One hit of a market search, identified by its market index alone.</summary>
    public struct AUCTION_INFO(int marketInfoIndex, string seller, ITEM_FACTOR item, int goldMoney, int period)
        : IEquatable<AUCTION_INFO>
    {
        /// <summary>
        /// Equality and the hash code read this field, and it alone can be changed after
        /// construction; changing it while the value is a key in a hashed collection would make the
        /// entry unfindable.
        /// </summary>
        public int tMarketInfoIndex = marketInfoIndex;
        public readonly string tSeller = seller;
        public readonly ITEM_FACTOR tItemFactor = item;
        public readonly int tGoldMoney = goldMoney;
        public readonly int tPeriod = period;

        public static bool operator ==(AUCTION_INFO left, AUCTION_INFO right) => left.Equals(right);

        public static bool operator !=(AUCTION_INFO left, AUCTION_INFO right) => !left.Equals(right);

        public readonly bool Equals(AUCTION_INFO other) => tMarketInfoIndex == other.tMarketInfoIndex;

        public override readonly bool Equals(object? obj) => obj is AUCTION_INFO other && Equals(other);

        public override readonly int GetHashCode() => tMarketInfoIndex;
    }
}
