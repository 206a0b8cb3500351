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
    case [Trial.Role, var figure, Turns.Option]:
        Turns.Begin();
        Trial.All.Single(trial => trial.Figures.Contains(figure)).Run();
        return 0;
}

// "--against REV PROGRAM": another build of the bench, published as this one is, whose timed trials take turns with
// this build's.
(string Name, string Program)? other = null;
if (args is [Trial.Against, var build, var itsProgram, .. var rest])
{
    other = (build, itsProgram);
    args = rest;
}

string[] known = [.. Trial.All.SelectMany(trial => trial.Figures)];
if (args.Except(known).Any())
{
    Console.Error.WriteLine($"The figures are: {string.Join(' ', known)}");
    return 2;
}

// A figure without a row could never fail, so the table is checked before anything is measured.
string[] unmatched = [.. Scorecard.Unmatched(Limits.Shipped, known)];
if (unmatched is not [])
{
    Console.Error.WriteLine(string.Join('\n', unmatched));
    return 2;
}

var machine = Machine.Describe();
Console.WriteLine($"machine: {machine}");
var scorecard = new Scorecard(Limits.Shipped);
foreach (var trial in Trial.All.Where(trial => args is [] || trial.Figures.Intersect(args).Any()))
{
    if (other is not var (otherName, otherProgram) || !Scorecard.IsTimed(Limits.Shipped, trial.Figures))
    {
        foreach (var line in scorecard.Weigh(trial.Figures, trial.RunApart()))
            Console.WriteLine(line);
        continue;
    }

    // The other build's trial runs beside this one's, the two taking turns on the machine.
    var (ours, theirs) = trial.RunByTurns(otherProgram);
    foreach (
        var line in scorecard
            .Weigh(trial.Figures, ours)
            .Concat(scorecard.WeighAgainst(trial.Figures, otherName, theirs))
    )
        Console.WriteLine(line);
}
foreach (var line in scorecard.Summary(machine))
    Console.WriteLine(line);
return scorecard.Shortfalls is [] ? 0 : 1;
