namespace Lotus.Engine;

/// <summary>The points of a frame at which an engine system can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>Before the frame hooks: input and pointer events.</summary>
    Input,

    /// <summary>After the frame hooks, routines and tweens, and before the late hooks.</summary>
    Animation,

    /// <summary>After the late hooks and destruction.</summary>
    Layout,

    /// <summary>Last: fills the lists that the host presents.</summary>
    Draw,
}
