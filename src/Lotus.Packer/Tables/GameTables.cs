using Lotus.Packer.Lands;

namespace Lotus.Packer.Tables;

/// <summary>Everything that content/tables compiles to.</summary>
/// <param name="Files">Each table's finished CSV text.</param>
/// <param name="Texts">The English that the tables hold, by the string id that stands in its place.</param>
/// <param name="Icons">The pictures that the tables name ("shape" or "shape:colour"), by icon id.</param>
public sealed record GameTables(
    IReadOnlyList<(TableSchema Schema, string Csv)> Files,
    IReadOnlyDictionary<int, string> Texts,
    IReadOnlyDictionary<int, string> Icons
)
{
    /// <summary>What a step that compiles the tables must count among its inputs.</summary>
    public static IReadOnlyList<string> Inputs { get; } =
    ["content/tables", "src/Lotus.Packer/Tables", .. LandPlan.Inputs];

    /// <summary>In order: the later ones read rows that the earlier ones add.</summary>
    private static readonly Action<TableSources>[] Formulas =
    [
        LevelFormula.Apply,
        MonsterFormula.Apply,
        SkillFormula.Apply,
        EquipmentFormula.Apply,
        ForgeFormula.Apply,
        TrainingFormula.Apply,
        ShopFormula.Apply,
        QuestFormula.Apply,
    ];

    public static List<TableSchema> ReadSchemas(PackContext pack) =>
        [.. pack.Sources("tables/schema.txt").SelectMany(TableSchema.ReadAll)];

    public static GameTables Compile(PackContext pack)
    {
        var schemas = ReadSchemas(pack);
        if (schemas.Count == 0)
            return new GameTables([], new Dictionary<int, string>(), new Dictionary<int, string>());

        var sources = new TableSources(pack.Sources("tables", "*.csv"), schemas);
        PlaceFormula.Apply(sources, new Gazetteer(pack, sources));
        foreach (var formula in Formulas)
            formula(sources);

        var finisher = new TableFinisher();
        var files = schemas
            .Where(schema => !schema.IsCatalog || sources.Has(schema.Name))
            .Select(schema => (schema, finisher.Finish(schema, sources[schema.Name])))
            .ToList();
        finisher.CheckReferences();
        return new GameTables(files, finisher.Texts, finisher.Icons);
    }
}
