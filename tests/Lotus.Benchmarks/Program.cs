using Lotus.Benchmarks;
using Lotus.Benchmarks.Trials;

switch (args)
{
    case [Stagehand.Role, var folder]:
        Stagehand.Serve(folder);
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

// A figure without a limit could never fail, so the table is checked before anything is measured.
string[] unmatched = [.. Scorecard.Unmatched(Limits.Shipped, known)];
if (unmatched is not [])
{
    Console.Error.WriteLine(string.Join('\n', unmatched));
    return 2;
}

var scorecard = new Scorecard(Limits.Shipped);
foreach (var trial in Trial.All.Where(trial => args is [] || trial.Figures.Intersect(args).Any()))
{
    foreach (var line in scorecard.Weigh(trial.Figures, trial.RunApart()))
        Console.WriteLine(line);
}
Console.WriteLine(scorecard.Summary());
return scorecard.Shortfalls is [] ? 0 : 1;
