using System.CommandLine;
using Lotus.Desktop.Commands;

var program = new RootCommand("Verdant Lotus, an online martial-arts role-playing game.")
{
    CommonOptions.Data,
    CommonOptions.WarNow,
};
PlayCommand.AddTo(program);
RealmCommand.AddTo(program);
SimulateCommand.AddTo(program);

// The log file reports a crash, so the library must let the exception through.
return program.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
