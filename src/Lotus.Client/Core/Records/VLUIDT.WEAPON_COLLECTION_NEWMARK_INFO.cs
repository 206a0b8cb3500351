namespace Lotus.Client.Core;

public static partial class VLUIDT
{
    /// <summary>An item that is marked as new because it could be enrolled in a collection.</summary>
    public struct WEAPON_COLLECTION_NEWMARK_INFO(
        int index,
        int enhance,
        int melt,
        int experience,
        int socketCount,
        int itemCount = 1
    ) : IEquatable<WEAPON_COLLECTION_NEWMARK_INFO>
    {
        public int mIndex = index;
        public int mEnhance = enhance;
        public int mMelt = melt;
        public int mItemExperience = experience;
        public int mSocketCount = socketCount;
        public int mItemCount = itemCount;

        public static bool operator ==(WEAPON_COLLECTION_NEWMARK_INFO left, WEAPON_COLLECTION_NEWMARK_INFO right) =>
            left.Equals(right);

        public static bool operator !=(WEAPON_COLLECTION_NEWMARK_INFO left, WEAPON_COLLECTION_NEWMARK_INFO right) =>
            !left.Equals(right);

        /// <summary>
        /// Deliberately one-sided: a mark matches a probe for the same item that asks for no more experience than
        /// the mark has. The count takes no part.
        /// </summary>
        public readonly bool Equals(WEAPON_COLLECTION_NEWMARK_INFO other) =>
            mIndex == other.mIndex
            && mEnhance == other.mEnhance
            && mMelt == other.mMelt
            && mSocketCount == other.mSocketCount
            && mItemExperience >= other.mItemExperience;

        public override readonly bool Equals(object? obj) =>
            obj is WEAPON_COLLECTION_NEWMARK_INFO other && Equals(other);

        public override readonly int GetHashCode() => unchecked(mIndex + mEnhance * 10_000_000 + mMelt * 100_000);
    }
}
