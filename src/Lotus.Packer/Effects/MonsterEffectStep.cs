/*
 * Copies the two effects of each group in monsters.xml into the bundle of every model that the
 * group lists, under names made from the model and the motion.
 */
using Lotus.Client.Assets;

namespace Lotus.Packer.Effects;

/// <summary>Puts the effects of its attack and its death into the bundle of each monster model.</summary>
public sealed class MonsterEffectStep : PackStep
{
    private const int AttackMotion = 5;
    private const int DeathMotion = 7;

    public override IEnumerable<string> Inputs => ["content/effects/monsters.xml", "src/Lotus.Packer/Effects"];

    public override void Run(PackContext pack)
    {
        foreach (var group in EffectEntry.RootOf(pack.Source("effects/monsters.xml")).Children)
        {
            // Position alone tells the two apart, so their order in the list matters, and any
            // other count is a fault.
            if (group.Children.ToArray() is not [var attack, var death])
                throw group.Fault("Expected two effects: the attack's, then the death's.");

            foreach (var model in group.Numbers("models"))
            {
                pack.Add(BundleNames.Monster(model), attack.AsTemplate(NameOf(model, AttackMotion)));
                pack.Add(BundleNames.Monster(model), death.AsTemplate(NameOf(model, DeathMotion)));
            }
        }
    }

    /// <summary>
    /// Model 12 with the attack motion gives e012005.
    /// </summary>
    private static string NameOf(int model, int motion) => $"e{model:D3}{motion:D3}";
}
