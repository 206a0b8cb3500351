namespace Lotus.Client.Actors;

/// <summary>What became of an attack or skill command.</summary>
/// <param name="Code">0 refused, 1 requested, 2 my player runs towards the target first.</param>
/// <param name="Reason">The text that explains a refusal; 0 for a silent one.</param>
internal readonly record struct CommandOutcome(int Code, int Reason = 0)
{
    public static CommandOutcome Refused => default;

    public static CommandOutcome Requested => new(1);

    public static CommandOutcome Approaching => new(2);

    public static CommandOutcome RefusedFor(int reason) => new(0, reason);

    /// <summary>Gives the <see cref="Code"/>, having shown the reason of a refusal if that is wanted.</summary>
    public int Conclude(bool explain)
    {
        if (explain && Reason != 0)
            PlayerText.Show(Reason);
        return Code;
    }
}
