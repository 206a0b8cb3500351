namespace Lotus.Realm.Rules;

/// <summary>A character's gender, head and face, each counted from 1, in the order in which requests carry them.</summary>
internal readonly record struct Look(int Gender, int Head, int Face)
{
    private const int MostHeads = 18;
    private const int MostFaces = 13;

    public bool IsValid => Gender is 1 or 2 && Head is >= 1 and <= MostHeads && Face is >= 1 and <= MostFaces;

    public void ApplyTo(G_AVATAR_INFO avatar) => (avatar.mGender, avatar.mHead, avatar.mFace) = this;
}
