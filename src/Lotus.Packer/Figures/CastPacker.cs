/*
 * Turns the described figures into models, templates and motion clips. Plan writes the catalogs at
 * once, then returns one action per figure; an action builds its Figure, sculpts the meshes and
 * hands the results to the shared FigureOutput. FigureStep runs these actions in parallel with
 * those of PlayerPacker, so none may count on another having finished, even where several add to
 * the same bundle.
 */
using System.Xml.Linq;
using Lotus.Client.Assets;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>
/// Packs the figures that are one mesh each: monsters, NPCs, shop flags, pets, vehicles and dropped items.
/// </summary>
internal sealed class CastPacker(FigureLibrary library, FigureOutput output)
{
    private const string DropBundle = "drop_item";
    private const string FarName = "Far";

    /// <summary>The share of its height at which a fallen monster is seen to dissolve.</summary>
    private const float DeathEffectHeight = 0.25f;

    /// <summary>The work, in pieces that may run side by side.</summary>
    public List<Action> Plan()
    {
        // These lists are written while the plan is made, not in the returned actions. They hold
        // bare numbers, so a row of npc_list is just "12"; shop flags are not listed there,
        // although their models go into NPC bundles.
        output.AddCatalog("npc_list", "model", NumbersOf("Npc"));
        output.AddCatalog("pet_list", "model", NumbersOf("Pet"));
        output.AddCatalog("vehicle_list", "model", NumbersOf("Vehicle"));
        output.AddCatalog(
            "asset_info_drop_item",
            "index,asset,bundle",
            NumbersOf("Drop").Select(number => $"{number},{FigureNames.Drop(number)},{DropBundle}")
        );
        return
        [
            .. Each("Monster", AddMonster),
            .. Each("Npc", AddNpc),
            .. Each("ShopFlag", AddShopFlag),
            .. Each("Pet", AddPet),
            .. Each("Vehicle", AddVehicle),
            .. Each("Drop", (number, figure) => output.AddModel(DropBundle, Model(FigureNames.Drop(number), figure))),
        ];
    }

    private void AddMonster(int number, Figure figure)
    {
        var bundle = BundleNames.Monster(number);
        var model = Model(FigureNames.Monster(number), figure, withFar: true);
        // Relies on Model putting the near mesh first among the children. A monster 2 units high
        // gets its DeathFxPos node at 0.5, and the node must be added before AddModel writes the
        // model out.
        var height = model.Children[0].Mesh!.Vertices.Max(vertex => vertex.Position.Y);
        model.Children.Add(new ModelNode("DeathFxPos") { Position = new Vector3(0, height * DeathEffectHeight, 0) });

        output.AddModel(bundle, model);
        // All skins wrap the one model, which bears the name of skin 0. With skins="2", monster 7
        // gets m_007_000_object and m_007_001_object, both pointing to m_007_000_object.
        for (var skin = 0; skin < figure.Source.Number("skins", 1); skin++)
            output.AddTemplate(bundle, FigureNames.Monster(number, skin), "MonsterModel", model.Name);
        AddClips(bundle, figure);
    }

    private void AddNpc(int number, Figure figure)
    {
        Add(BundleNames.Npc(number), "NpcModel", Model(FigureNames.Npc(number), figure, withFar: true));
        AddClips(BundleNames.Npc(number), figure);
    }

    /// <summary>
    /// Shares the bundle and the names of NPCs, so a shop flag and an NPC must not have the same
    /// number. Its clips are written into the model's own file.
    /// </summary>
    private void AddShopFlag(int number, Figure figure) =>
        Add(BundleNames.Npc(number), "ShopFlagModel", Model(FigureNames.Npc(number), figure), ClipsOf(figure));

    private void AddPet(int number, Figure pet)
    {
        // Each stage is laid over the pet as its latest description, so it overrules what the pet
        // says. The clips go inside the stage's model, because all stages share a bundle and clip
        // names tell only the action: separate files would collide.
        foreach (var stage in pet.Listed("Series", "series").Elements())
        {
            var figure = pet.With(stage);
            var name = FigureNames.Pet(number, NumberOf(stage));
            Add(BundleNames.Pet(number), "PetModel", Model(name, figure, withFar: true), ClipsOf(figure));
        }
    }

    private void AddVehicle(int number, Figure figure)
    {
        // The model and its motions go into two different bundles.
        Add(BundleNames.VehicleModel(number), "VehicleModel", Model(FigureNames.Vehicle(number), figure));
        AddClips(BundleNames.VehicleMotions(number), figure);
    }

    private void Add(string bundle, string template, ModelNode model, params IEnumerable<ModelClip> clips)
    {
        output.AddModel(bundle, model, clips);
        output.AddTemplate(bundle, model.Name, template, model.Name);
    }

    private void AddClips(string bundle, Figure figure)
    {
        foreach (var clip in ClipsOf(figure))
            output.AddClip(bundle, clip);
    }

    private IEnumerable<int> NumbersOf(string kind) => library.All(kind).Select(NumberOf);

    /// <summary>
    /// The Figure is put together inside the action, so a faulty description throws when its piece
    /// runs, not while planning.
    /// </summary>
    private IEnumerable<Action> Each(string kind, Action<int, Figure> add) =>
        library.All(kind).Select(source => new Action(() => add(NumberOf(source), Figure.Of(library, source))));

    /// <param name="withFar">
    /// Whether to add a simpler version, "Far", for the figures that stand about in numbers: their templates choose when
    /// it shows, and their shadows take it at a distance.
    /// </param>
    private static ModelNode Model(string name, Figure figure, bool withFar = false) =>
        new(name)
        {
            Children =
            [
                new ModelNode("Mesh")
                {
                    // The tag goes beneath the other layers, so it switches on what asks for
                    // "near" without changing which element is the figure's Source.
                    Mesh = Sculptor.Sculpt(figure.Tagged("near")),
                    Coarser = withFar ? FarName : null,
                },
                .. withFar
                    ? [new ModelNode(FarName) { Mesh = Sculptor.Sculpt(figure.Tagged("far")) }]
                    : (ModelNode[])[],
                .. figure.Skeleton?.ToNodes() ?? [],
            ],
        };

    /// <summary>
    /// Bakes a clip once and hands out a renamed copy for each of its actions: actions 1 and 5 give
    /// a_001 and a_005 with the same tracks. The query is lazy, so going through it twice would
    /// bake twice.
    /// </summary>
    private static IEnumerable<ModelClip> ClipsOf(Figure figure) =>
        from clip in figure.Listed("Repertoire", "repertoire").Elements()
        let baked = ClipBaker.Bake(figure, clip, name: "")
        from action in clip.Integers("actions")
        select baked with
        {
            Name = FigureNames.Clip(action),
        };

    private static int NumberOf(XElement source) => (int)source.Number("number");
}
