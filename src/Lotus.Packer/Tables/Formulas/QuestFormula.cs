/*
 * Completes the rows of quest_info in place, one tribe at a time in order of step. Apply numbers a
 * quest, points the one before it to that number, and then has Locate fill in the zones of its
 * NPCs and its hunting ground and put their names into the speeches. The positions come from
 * zone_move_info, where PlaceFormula writes them, so that formula has to run first.
 */
namespace Lotus.Packer.Tables;

/// <summary>Links each tribe's quests into a chain, and looks up where their people and monsters are.</summary>
internal sealed class QuestFormula(TableSources sources)
{
    private const int IndexesPerTribe = 100;
    private const int NpcArea = 0;
    private const int MonsterArea = 1;

    private static readonly int[] HuntingKinds = [1, 2, 5];
    private static readonly string[] Roles = ["start", "key", "end"];
    private static readonly string[] Speeches = ["call_speech", "start_speech", "progress_speech", "success_speech"];

    public static void Apply(TableSources sources)
    {
        var formula = new QuestFormula(sources);
        foreach (var chain in sources["quest_info"].GroupBy(quest => quest.Number("tribe")))
        {
            SourceRow? previous = null;
            foreach (var quest in chain.OrderBy(quest => quest.Number("step")))
            {
                // Tribe 2's step 7 is suggested as 207; a step of 100 would reach into the next
                // tribe's numbers. The link below reads the index back from the row, so it must
                // come after this. The last quest of a chain gets no next_index.
                quest.Suggest("index", chain.Key * IndexesPerTribe + quest.Number("step"));
                previous?.Suggest("next_index", quest.Text("index"));
                formula.Locate(quest);
                previous = quest;
            }
        }
    }

    /// <summary>
    /// The tripled braces make a literal pair around the name, so the role "start" replaces {start}
    /// in each speech.
    /// </summary>
    private static void Substitute(SourceRow quest, string placeholder, SourceRow named)
    {
        foreach (var speech in Speeches)
            quest[speech] = quest.Text(speech).Replace($"{{{placeholder}}}", named.Text("name"));
    }

    private void Locate(SourceRow quest)
    {
        foreach (var role in Roles.Where(role => quest.Has($"{role}_npc")))
        {
            var npc = quest.Number($"{role}_npc");
            quest.Suggest($"{role}_zone", PlaceOf(quest, NpcArea, npc).Text("zone"));
            Substitute(quest, role, sources.Find("npc_info", npc, quest));
        }

        // The first number of a goal is taken for a monster in these kinds alone. A quest with an
        // empty goal is passed over and keeps its {target}.
        if (HuntingKinds.Contains(quest.Number("kind")) && quest.Numbers("goal") is [var monster, ..])
        {
            var ground = PlaceOf(quest, MonsterArea, monster);
            quest.Suggest("hunting_ground", $"{ground.Text("zone")} {ground.Text("position")}");
            Substitute(quest, "target", sources.Find("monster_info", monster, quest));
        }
    }

    /// <summary>The first place of an NPC or a monster that lies in the quest's own tribe's land or on neutral ground.</summary>
    private SourceRow PlaceOf(SourceRow quest, int area, int index) =>
        sources["zone_move_info"]
            .Where(place => place.Numbers("area").SequenceEqual([area, index]))
            .FirstOrDefault(place => IsOpenTo(place, quest.Number("tribe")))
        ?? throw quest.Fault($"zone_move_info has no area '{area} {index}' that the tribe can reach.");

    /// <summary>
    /// A zone whose tribe is 0 is neutral and open to all.
    /// </summary>
    private bool IsOpenTo(SourceRow place, int tribe)
    {
        var owner = sources.Find("zone_info", place.Number("zone"), place).Number("tribe");
        return owner == 0 || owner == tribe;
    }
}
