using Lotus.Benchmarks;
using Lotus.Benchmarks.Trials;

switch (args)
{
    case [Stagehand.Role, var folder]:
        Stagehand.Serve(folder);
        return 0;
    case [StartTrial.Role, .. var arguments]:
        StartTrial.RunProgram(arguments);
        return 0;
    case [Trial.Role, var figure]:
        Trial.All.Single(trial => trial.Figures.Contains(figure)).Run();
        return 0;
}

string[] known = [.. Trial.All.SelectMany(trial => trial.Figures)];
if (args.Except(known).Any())
{
    Console.Error.WriteLine($"The figures are: {string.Join(' ', known)}");
    return 2;
}

var failures = 0;
foreach (var trial in Trial.All.Where(trial => args is [] || trial.Figures.Intersect(args).Any()))
{
    if (!trial.RunApart())
        failures++;
}
return failures == 0 ? 0 : 1;
