using System.Xml.Linq;
using Lotus.Client.Assets;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>
/// Packs a skeleton, the parts and the clips for each tribe and gender, and the catalog of those clips.
/// </summary>
internal sealed class PlayerPacker(FigureLibrary library, FigureOutput output)
{
    private const int SkeletonPart = 0;

    private readonly List<string> catalog = [];

    /// <summary>The work, in pieces that may run side by side.</summary>
    public List<Action> Plan()
    {
        var players =
            from tribe in library.All("Tribe")
            from gender in library.All("Gender")
            select new Player(
                (int)tribe.Number("number"),
                (int)gender.Number("number"),
                Figure.Of(library, tribe).With(gender)
            );

        List<Action> jobs = [.. players.SelectMany(player => PlanParts(player).Concat(PlanClips(player)))];
        output.AddCatalog("anim_info_pc", "tribe,gender,motion,clip,bundle,note,effect,sound,source", catalog);
        return jobs;
    }

    private IEnumerable<Action> PlanParts(Player player)
    {
        var skeleton = new ModelNode(player.PartName(SkeletonPart, 0))
        {
            Children = [.. player.Figure.Bones.ToNodes()],
        };
        yield return () => AddPart(player, skeleton, "PlayerSkeleton");

        foreach (var part in library.All("Part").Where(player.Figure.Admits))
        {
            var models = part.Elements("Model").Concat(library.Listed("Series", part, "series").Elements());
            foreach (var model in models.Where(player.Figure.Admits))
                yield return () => AddPart(player, part, model);
        }
    }

    private void AddPart(Player player, XElement part, XElement model)
    {
        var figure = player.Figure.With(part, model);
        List<ModelNode> meshes =
        [
            new("Near") { Mesh = Sculptor.Sculpt(figure.Tagged("near")), Coarser = "Far" },
            new("Far") { Mesh = Sculptor.Sculpt(figure.Tagged("far")) },
        ];
        if (part.Text("cloth") is { } cloth)
            meshes.Add(new("Cloth") { Mesh = Sculptor.Sculpt(figure.Tagged("cloth")), Material = cloth });

        // A part is rebound to the player's skeleton, so its own bones need only be named and stand in their places.
        var bones = meshes
            .SelectMany(node => node.Mesh!.Vertices)
            .SelectMany(vertex => vertex.Skin!.Shares, (_, share) => share.Bone)
            .Distinct()
            .Select(bone => new ModelNode(bone) { Position = figure.Bones[bone].Rest })
            .ToList();

        foreach (var number in model.Integers("number"))
        {
            var root = new ModelNode(player.PartName((int)part.Number("code"), number))
            {
                Children = [.. meshes, .. bones],
            };
            AddPart(player, root, part.Text("template") ?? "PlayerPart");
        }
    }

    private void AddPart(Player player, ModelNode root, string template)
    {
        var bundle = BundleNames.PlayerParts(nangin: 0, player.Tribe, player.Gender);
        output.AddModel(bundle, root);
        output.AddTemplate(bundle, root.Name, template, root.Name);
    }

    /// <summary>A clip's "actions" may hold three lists, parted by '|': one for each of the tribe's weapons.</summary>
    private IEnumerable<Action> PlanClips(Player player)
    {
        var bundle = BundleNames.PlayerMotions(player.Tribe, player.Gender);
        var weapons = player.Figure.Listed("Kind", "weapons").ToList();
        foreach (var clip in player.Figure.Listed("Repertoire", "repertoire").Elements().Where(player.Figure.Admits))
        {
            var lists = clip.Required("actions").Split('|');
            foreach (var (weapon, list) in lists.Index())
            {
                var figure = lists.Length > 1 ? player.Figure.With(weapons[weapon]) : player.Figure;
                var actions = Array.ConvertAll(SourceXml.Split(list), action => (int)clip.ToNumber(action));
                var name = FigureNames.Clip(actions[0]);
                var cues = $"{EffectOf(player, figure, clip)},{Cue(figure, clip, "sound")}";
                var notes = $"{clip.Text("motion")},{cues},{clip.Origin()}";
                catalog.AddRange(
                    actions.Select(action => $"{player.Tribe},{player.Gender},{action},{name},{bundle},{notes}")
                );
                yield return () => output.AddClip(bundle, ClipBaker.Bake(figure, clip, name));
            }
        }
    }

    /// <summary>Each tribe has a thousand effect ids of its own, for the same motions in its own colours.</summary>
    private static int EffectOf(Player player, Figure figure, XElement clip) =>
        Cue(figure, clip, "effect") is > 0 and var effect ? VLEffectID.EFF_ID_PC + player.Tribe * 1000 + effect : 0;

    /// <summary>A number, or "name/number": the setting of that name where the weapon or the gender has one.</summary>
    private static int Cue(Figure figure, XElement clip, string attribute)
    {
        var cue = clip.Text(attribute) ?? "0";
        return (int)clip.ToNumber(cue.Split('/') is [var name, var usual] ? figure.Setting(name) ?? usual : cue);
    }

    private sealed record Player(int Tribe, int Gender, Figure Figure)
    {
        public string PartName(int part, int number) => FigureNames.PlayerPart(Tribe, Gender, part, number);
    }
}
