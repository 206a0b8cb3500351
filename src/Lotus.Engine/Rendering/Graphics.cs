namespace Lotus.Engine.Rendering;

/// <summary>
/// Fills the draw lists at the end of every frame. A window submits them; a headless host drops them.
/// </summary>
public static class Graphics
{
    static Graphics()
    {
        GameLoop.Add(FramePhase.Input, Ui.Clear);
        GameLoop.Add(FramePhase.Draw, FillViews);
        GameLoop.Stopped += Ui.Clear;
        GameLoop.Stopped += FillViewsNow;
    }

    public static DrawFrame Frame { get; } = new();

    /// <summary>Emptied when a frame begins, and drawn over what the cameras show.</summary>
    public static UiDrawList Ui => Frame.Ui;

    internal static List<Camera> Cameras { get; } = [];

    /// <summary>
    /// Waits for what the views of the frame left to be worked out after them, while the rest of its draw phase went on.
    /// A fault is logged as one of the draw phase's own.
    /// </summary>
    internal static void FinishFrame()
    {
        try
        {
            DrawFrame.FinishPosing();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, FramePhase.Draw);
        }
    }

    private static void FillViews()
    {
        Cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Frame.FillViews(Cameras);
    }

    private static void FillViewsNow()
    {
        FillViews();
        FinishFrame();
    }
}
