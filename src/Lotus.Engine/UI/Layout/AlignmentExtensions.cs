namespace Lotus.Engine.UI;

internal static class AlignmentExtensions
{
    /// <summary>How much of the spare room goes before the thing that is aligned.</summary>
    public static float Share(this Alignment alignment) =>
        alignment switch
        {
            Alignment.Start => 0,
            Alignment.End => 1,
            _ => 0.5f,
        };
}
