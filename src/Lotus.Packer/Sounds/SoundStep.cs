/*
 * Turns the uses in uses.xml into a list of clips, renders each clip's recipe to a WAV file and
 * packs it, then packs a catalog of the listed and extra sounds. Extras, Listed, Monsters and Npcs
 * each pair a bundle and an asset name with a recipe and with the element to blame for a fault.
 * Monster and NPC clips get no catalog row; their asset names are built from their numbers alone.
 * Numbered spreads an element over its numbers and refuses a number used twice within one kind.
 */
using System.Xml.Linq;
using Lotus.Client.Assets;
using Lotus.Packer.Sounds.Synthesis;

namespace Lotus.Packer.Sounds;

/// <summary>Synthesises the sound effects, and packs each under the names by which the game asks for it.</summary>
public sealed class SoundStep : PackStep
{
    private const string ListedSounds = "sound@common";

    /// <summary>What the recipes of a monster's voice are called, by the number in the name of its clips.</summary>
    private static readonly (int Number, string Deed)[] MonsterSounds = [(6, "attack"), (9, "hurt"), (13, "death")];

    public override IEnumerable<string> Inputs => ["content/sounds", "src/Lotus.Packer/Sounds"];

    public override void Run(PackContext pack)
    {
        foreach (var uses in pack.Sources("sounds/uses.xml").Select(SourceXml.ReadXml))
        {
            var synthesiser = new Synthesiser(pack.Source("sounds/recipes.xml").ReadXml());
            var clips = Extras(uses).Concat(Listed(uses)).Concat(Monsters(uses)).Concat(Npcs(uses));
            Parallel.ForEach(
                clips,
                clip =>
                {
                    // This runs on several threads at once, so whatever it shares must allow that,
                    // pack included. The shift belongs to the use, so one recipe can serve at
                    // several pitches.
                    var wave = synthesiser.Wave(clip.Use, clip.Recipe, clip.Use.Number("shift", 0));
                    pack.Add(clip.Bundle, $"{clip.Asset}.wav", wave);
                }
            );
            pack.Add(BundleNames.ClientData, "asset_info_sound.csv", Catalog(uses));
        }
    }

    private static IEnumerable<Clip> Extras(XElement uses)
    {
        var assigned = Numbered(uses, "Extra").ToDictionary();
        // A number with no element of its own falls back to the root element, whose "sound" and
        // "shift" are therefore the defaults for extra sounds.
        return from number in VLSoundDataTable.ExtraSounds.Union(assigned.Keys)
            let use = assigned.GetValueOrDefault(number, uses)
            select new Clip(BundleNames.ExtraSounds, ExtraName(number), use, use.Required("sound"));
    }

    /// <summary>
    /// One clip per element, however many numbers it has: numbers 7 and 9 give the single clip s7,
    /// and the catalog points both at it.
    /// </summary>
    private static IEnumerable<Clip> Listed(XElement uses) =>
        uses.Elements("Listed").Select(use => new Clip(ListedSounds, ListedName(use), use, use.Required("sound")));

    /// <summary>
    /// Monster 12 with the voice "wolf" gets three clips, the first being m012001006 from the
    /// recipe "wolf-attack".
    /// </summary>
    private static IEnumerable<Clip> Monsters(XElement uses) =>
        from monster in Numbered(uses, "Monster")
        from sound in MonsterSounds
        select new Clip(
            BundleNames.Monster(monster.Number),
            $"m{monster.Number:D3}001{sound.Number:D3}",
            monster.Use,
            $"{monster.Use.Required("voice")}-{sound.Deed}"
        );

    private static IEnumerable<Clip> Npcs(XElement uses) =>
        from npc in Numbered(uses, "Npc")
        select new Clip(BundleNames.Npc(npc.Number), $"n{npc.Number:D3}001002", npc.Use, npc.Use.Required("sound"));

    private static string Catalog(XElement uses)
    {
        var listed = Numbered(uses, "Listed").Select(row => $"{row.Number},{ListedName(row.Use)},{ListedSounds}");
        // Numbers that the client's own table already holds are left out, so only the additional
        // ones get a row.
        var extras = Numbered(uses, "Extra")
            .Select(extra => extra.Number)
            .Except(VLSoundDataTable.ExtraSounds)
            .Select(number => $"{VLSoundID.GetExtraSoundID(number)},{ExtraName(number)},{BundleNames.ExtraSounds}");
        return string.Join('\n', ["index,asset,bundle", .. listed, .. extras]);
    }

    private static List<(int Number, XElement Use)> Numbered(XElement uses, string kind)
    {
        var numbered = uses.Elements(kind)
            .SelectMany(use => use.Integers("numbers"), (use, number) => (number, use))
            .ToList();
        // Grouping keeps the order of the file, so the blame falls on the last element that claims
        // the number.
        return numbered.GroupBy(entry => entry.number).FirstOrDefault(twins => twins.Count() > 1) is { } twice
            ? throw twice.Last().use.Fault($"Number {twice.Key} has a sound already.")
            : numbered;
    }

    private static string ExtraName(int number) => $"e{number:D3}001001";

    private static string ListedName(XElement use) => $"s{use.Integers("numbers")[0]}";

    private sealed record Clip(string Bundle, string Asset, XElement Use, string Recipe);
}
