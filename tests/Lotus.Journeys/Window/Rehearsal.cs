using Lotus.Engine.Mathematics;
using Lotus.Journeys.Support;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

/// <summary>
/// Plays steps headless, noting where each target is and how it looks, and then repeats them in the real program.
/// That offers nothing but pixels, so each step there waits for its target to look as it did, never for a time.
/// </summary>
internal sealed class Rehearsal(Journey journey, string shotsFolder)
{
    private const float Inset = 5;

    private readonly List<Action<RealProgram>> steps = [];

    /// <summary>The target must not be in sight before the previous step has had its effect.</summary>
    public void Click(string target, string? shot = null)
    {
        var cue = See(target, shot);
        journey.Driver.Click(target);
        steps.Add(program => program.Click(cue.Area.Center));
    }

    public void Type(string text)
    {
        journey.Driver.Type(text);
        steps.Add(program => program.Type(text));
    }

    public Cue See(string target, string? shot = null)
    {
        journey.Driver.WaitFor(target, seconds: 60);
        journey.RunFrame();

        var area = journey.Driver.Find(target).ScreenArea;
        var corner = new Vector2(area.Min.X + Inset, journey.Host.ScreenSize.Y - area.Max.Y + Inset);
        var cue = new Cue(Screenshot.Take(), new Rect(corner, area.Size - new Vector2(2 * Inset)));
        steps.Add(program =>
        {
            var screen = program.WaitUntil(cue.IsShownIn, $"\"{target}\"");
            if (shot is null)
                return;

            // Only for the picture's sake: figures and pages arrive a moment after the buttons.
            Thread.Sleep(500);
            var settled = program.Capture();
            Screenshot.Write($"{shotsFolder}/{shot}", (cue.IsShownIn(settled) ? settled : screen).EncodePng());
        });
        return cue;
    }

    public void PerformIn(RealProgram program) => steps.ForEach(step => step(program));
}
