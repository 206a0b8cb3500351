namespace Lotus.Client.Assets;

/// <summary>The steps that the asset catalogs share.</summary>
internal static class Catalog
{
    /// <summary>The first monster of each model. The list exists only during the data load.</summary>
    public static IReadOnlyList<VL_MONSTER_DATA> MonsterModels => VLMonsterDataTable.MonsterList ?? [];

    /// <summary>Replaces the rows with those of a file whose three cells are an id and two names.</summary>
    public static void Read<TRow>(
        this Dictionary<int, TRow> rows,
        string fileName,
        TableLoader loader,
        Func<int, string, string, TRow> make
    ) => loader.Fill(rows, Open(fileName, loader), (id, row) => make(id, row.Text(1), row.Text(2)));

    /// <summary>Replaces a list of model numbers with those of a file, up to the first repeated one.</summary>
    public static void Read(this List<int> models, string fileName, TableLoader loader, string kind)
    {
        models.Clear();
        loader.ForEachRow(Open(fileName, loader), Add);

        void Add(TableRow row)
        {
            var model = row.Int(0);
            if (models.Contains(model))
                throw loader.Failure($"{kind}({model}) already exist!!");

            models.Add(model);
        }
    }

    public static VLCSV? Open(string fileName, TableLoader loader) =>
        loader.ReadAsset(VLAssetServer.LoadAssetData(fileName));
}
