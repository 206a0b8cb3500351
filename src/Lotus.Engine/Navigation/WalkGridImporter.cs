/*
 * Reads a ".walk" asset's bytes into a WalkGrid through WalkGrid.FromBytes.
 */
namespace Lotus.Engine.Navigation;

internal sealed class WalkGridImporter() : AssetImporter<WalkGrid>(".walk")
{
    protected override WalkGrid Import(AssetFile file) => WalkGrid.FromBytes(file.Bytes);
}
