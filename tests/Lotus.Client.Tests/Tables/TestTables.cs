using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Packer.Packing;
using Lotus.Packer.Tables;
using Lotus.Testing;

namespace Lotus.Client.Tests;

/// <summary>Fills the game's tables for an <see cref="EngineTest"/>. They are emptied again when the test ends.</summary>
public static class TestTables
{
    private static readonly Dictionary<string, TableSchema> Schemas = GameTables
        .ReadSchemas(new PackContext(Repository.Root))
        .ToDictionary(schema => schema.Name);

    private static readonly HashSet<string> Filled = [];

    static TestTables() => GameLoop.Stopped += EmptyFilledTables;

    /// <summary>
    /// Replaces one table with rows written like its sources: the header names just the columns that matter, and a list
    /// has blanks between its values. For example <c>Fill("item_info", "index,sort,potion", "23,POTION,1 100")</c>.
    /// </summary>
    public static void Fill(string table, params string[] lines)
    {
        var rows = SourceReader.Read(table, string.Join('\n', lines));
        FillRaw(table, new TableFinisher().Finish(Schemas[table], rows));
    }

    /// <summary>Replaces one table with a file exactly as the game reads it; null stands for a missing file.</summary>
    public static void FillRaw(string table, string? csv)
    {
        var schema = Schemas[table];
        WithBundle(schema.Bundle, csv == null ? [] : [new(schema.FileName, csv)], TableLoaders.ByFile[table]);
        Filled.Add(table);
    }

    /// <summary>Registers every packed bundle and loads all of the demo world's tables and catalogs.</summary>
    public static void LoadDemo()
    {
        MountDemo();
        VLApp.LoadData();
    }

    /// <summary>Registers every packed bundle, as a finished download would.</summary>
    public static void MountDemo()
    {
        foreach (var bundle in PackedContent.Locate().OpenBundles("Android"))
            VLAssetServer.SetBundle(bundle.Name, bundle);
        Filled.UnionWith(Schemas.Values.Where(schema => !schema.IsCatalog).Select(schema => schema.Name));
    }

    /// <summary>Runs a loader while a bundle of these files stands in for the registered one.</summary>
    public static void WithBundle(string name, BundleFile[] files, Action load)
    {
        var registered = VLAssetServer.FindBundle(name);
        VLAssetServer.SetBundle(name, Bundle.Of(name, files));
        load();
        VLAssetServer.UnloadBundle(name, false);
        if (registered.IsAlive())
            VLAssetServer.SetBundle(name, registered);
    }

    private static void EmptyFilledTables()
    {
        foreach (var table in Filled.Where(table => !Schemas[table].IsCatalog).ToList())
            FillRaw(table, "header");
        Filled.Clear();
    }
}
