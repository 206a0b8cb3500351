// Packs a repository into an output folder, exiting with 0 if sound, 1 on faults, 2 on wrong
// arguments.
if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: Lotus.Packer REPOSITORY OUTPUT");
    return 2;
}

var faults = ContentPacker.WithEveryStep(repository, new PackedContent(output)).Run();
foreach (var fault in faults)
    Console.Error.WriteLine($"content : error PACK: {fault.ReplaceLineEndings(" ")}");
return faults.Count == 0 ? 0 : 1;
