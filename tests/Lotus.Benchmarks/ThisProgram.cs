/*
 * Builds the start information for running this same assembly again under dotnet, with the given
 * arguments.
 */
namespace Lotus.Benchmarks;

internal static class ThisProgram
{
    public static ProcessStartInfo With(params string[] arguments) =>
        new("dotnet", [typeof(ThisProgram).Assembly.Location, .. arguments]);
}
