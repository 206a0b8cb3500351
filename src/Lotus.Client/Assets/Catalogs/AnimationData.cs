namespace Lotus.Client.Assets;

/// <summary>Where a clip is to be found, and the effect and sound that go with it (0 for none).</summary>
public abstract record AnimationData(int mAnimID, string mAnimName, string mBundleName, int mEffectID, int mSoundID)
{
    /// <summary>What a clip is called in every bundle of animations.</summary>
    public static string ClipName(int index) => $"a_{index:D3}";
}
