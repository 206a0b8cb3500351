/*
 * Turns each group of bullets.xml into templates, with the group's element name deciding the
 * bundle and the naming. Default and Catapult groups pack only their last bullet, while Monsters
 * and Tribe groups go through a list of bullet numbers and let Choose pick a bullet for each. One
 * bullet may thus be packed many times under different names.
 */
using Lotus.Client.Assets;

namespace Lotus.Packer.Effects;

/// <summary>Packs a projectile for every row that the bullet catalog generates.</summary>
public sealed class BulletStep : PackStep
{
    /// <summary>
    /// The template name for the catapult spells out this number again, so the two must change
    /// together.
    /// </summary>
    private const int CatapultModel = 115;

    public override IEnumerable<string> Inputs =>
        ["content/effects/bullets.xml", "src/Lotus.Packer/Effects", "src/Lotus.Client/Assets/Keys"];

    public override void Run(PackContext pack)
    {
        foreach (var group in EffectEntry.RootOf(pack.Source("effects/bullets.xml")).Children)
        {
            switch (group.Kind)
            {
                case "Default":
                    pack.Add(BundleNames.Bullets, Fallback(group).AsTemplate("default"));
                    break;
                case "Catapult":
                    pack.Add(BundleNames.Monster(CatapultModel), Fallback(group).AsTemplate("m_115_005_01_fx"));
                    break;
                case "Monsters":
                    foreach (var number in VLBulletID.MONSTER_BULLET_LIST)
                        pack.Add(BundleNames.Bullets, Choose(group, number).AsTemplate($"m{number:D3}001"));
                    break;
                case "Tribe":
                    var tribe = group.Number("number");
                    // Tribe 2 and bullet 7, for example, give the name C002007.
                    foreach (var number in VLBulletID.PC_BULLET_LIST)
                        pack.Add(
                            BundleNames.PlayerBullets(tribe),
                            Choose(group, number).AsTemplate($"C{tribe:D3}{number:D3}")
                        );
                    break;
                default:
                    throw group.Fault($"<{group.Kind}> is no group of bullets.");
            }
        }
    }

    /// <summary>
    /// The first bullet that lists the number wins. The last is left out of the search because it
    /// is the fallback, and so needs no "numbers" attribute; an earlier one without it raises a
    /// fault when the search reaches it.
    /// </summary>
    private static EffectEntry Choose(EffectEntry group, int number) =>
        group.Children.SkipLast(1).FirstOrDefault(bullet => bullet.Numbers("numbers").Contains(number))
        ?? Fallback(group);

    private static EffectEntry Fallback(EffectEntry group) =>
        group.Children.LastOrDefault() ?? throw group.Fault($"<{group.Kind}> holds no bullet.");
}
