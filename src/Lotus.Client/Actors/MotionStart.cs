namespace Lotus.Client.Actors;

public enum MotionStart
{
    Started,

    /// <summary>The loop carries on where it is.</summary>
    AlreadyLooping,

    /// <summary>There is no such clip, so the one before it plays on.</summary>
    Missing,
}
