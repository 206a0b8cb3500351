using System.CommandLine;
using System.CommandLine.Help;
using Lotus.Desktop.Commands;

// Named for the script that starts it, which is what its help should tell people to type.
var program = new Command(
    HelpText.ProgramName,
    HelpText.Describe("Verdant Lotus, an online martial-arts role-playing game.")
)
{
    new HelpOption(),
    new VersionOption(),
    CommonOptions.Data,
    CommonOptions.WarNow,
};
PlayCommand.AddTo(program);
RealmCommand.AddTo(program);
SimulateCommand.AddTo(program);

// The log file reports a crash, so the library must let the exception through.
return program.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
