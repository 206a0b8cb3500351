namespace Lotus.Packer.Tables;

/// <summary>Packs the data tables for the game, and writes the same files for the realm.</summary>
public sealed class TableStep : PackStep
{
    public const string RealmFolder = "tables";

    public override IEnumerable<string> Inputs => GameTables.Inputs;

    public override void Run(PackContext pack)
    {
        foreach (var (schema, csv) in GameTables.Compile(pack).Files)
        {
            pack.Add(schema.Bundle, schema.FileName, csv);
            if (!schema.IsCatalog)
                pack.AddForRealm(new BundleFile($"{RealmFolder}/{schema.FileName}", csv));
        }
    }
}
