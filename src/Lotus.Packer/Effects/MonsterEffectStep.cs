using Lotus.Client.Assets;

namespace Lotus.Packer.Effects;

/// <summary>Puts the effects of its attack and its death into the bundle of each monster model.</summary>
public sealed class MonsterEffectStep : PackStep
{
    internal const string ListFile = "content/effects/monsters.xml";

    private const int AttackMotion = 5;
    private const int DeathMotion = 7;

    public override IEnumerable<string> Inputs => [ListFile, "src/Lotus.Packer/Effects"];

    public override void Run(PackContext pack)
    {
        foreach (var group in EffectEntry.RootOf(pack.Source("effects/monsters.xml")).Children)
        {
            if (group.Children.ToArray() is not [var attack, var death])
                throw group.Fault("Expected two effects: the attack's, then the death's.");

            foreach (var model in group.Numbers("models"))
            {
                pack.Add(BundleNames.Monster(model), attack.AsTemplate(AttackName(model)));
                pack.Add(BundleNames.Monster(model), death.AsTemplate($"e{model:D3}{DeathMotion:D3}"));
            }
        }
    }

    internal static string AttackName(int model) => $"e{model:D3}{AttackMotion:D3}";
}
