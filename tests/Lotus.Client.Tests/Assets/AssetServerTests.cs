/*
 * Checks how numeric ids become asset names and loaded objects. Catalogs puts small CSV texts into
 * the client data bundle, a table's Setup reads them, and lookups then return a listed row or one
 * derived from the key. Bundles have to be set before Setup runs, since that is when the rows are
 * read.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Scenes;
using Lotus.Testing;

namespace Lotus.Client.Tests.Assets;

public sealed class AssetServerTests : EngineTest
{
    [Fact]
    public void AnIdLeadsToACopyUntilTheBundlesAreCleared()
    {
        // Each row holds an id, an asset name and a bundle. Id 141 is listed, but its asset is
        // missing from the bundle set next; 142 is not listed at all.
        Catalogs(("asset_info_ui", "140,mail,dialogs\n141,absent,dialogs"));
        VLAssetServer.SetBundle("dialogs", Bundle.Of("dialogs", new BundleFile("mail.xml", "<Widget />")));
        VLUIAssetDataTable.Setup();
        var template = VLAssetServer.LoadUIObj(140);
        var copy = VLAssetServer.CreateUIObj(140);

        Assert.Null(VLAssetServer.CreateUIObj(141));
        Assert.Null(VLAssetServer.LoadUIObj(142));
        // The object exists but has no such component, so the result is null without an error. The
        // check of the stage roots below shows that no stray copy remains.
        Assert.Null(VLAssetServer.CreateUIObj<VLPooledObject>(140));
        VLAssetServer.Clear();
        RunFrames();

        // Clearing ends the template but not the copy, which belongs to the stage.
        Assert.Equal([copy], Stage.Roots);
        Assert.False(template.IsAlive());
        Assert.Null(VLAssetServer.LoadUIObj(140));
        Assert.Equal(
            [
                "VLAssetServer.CreateUIObj> Failed to LoadUIObj(141)!!",
                "VLAssetServer.LoadUIObj> UIAssetData(142) not found!!",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void AListedSoundWinsOverAGeneratedOneAndTheRestAreStillGenerated()
    {
        // The NPC list comes first because the sound table generates names from it: NPC 7 with
        // sound 2 has the id 30,007,002 and the name n007001002. Id 90,000,001 would also fall
        // among the generated effect sounds, but its listed row wins. Id 90,000,218 shows that the
        // generated ranges have gaps.
        Catalogs(("npc_list", "7"), ("asset_info_sound", "90000001,listed,own"));
        VLNPCListTable.Setup();
        VLSoundDataTable.Setup();

        int[] ids = [90_000_001, 90_000_217, 90_000_218, 90_000_513, 30_007_002];
        Assert.Equal(
            ["listed", "e217001001", null, "e513001001", "n007001002"],
            ids.Select(id => VLSoundDataTable.TRY_GET_SOUND_DATA(id, out var row) ? row.mAssetName : null)
        );
    }

    [Fact]
    public void ACatalogStopsAtItsFirstBadRow()
    {
        Catalogs(
            ("pet_list", "0\n12\n12\n13"),
            ("anim_info_pc", "1,2,3,swing,own,,40,50\n1,2,3,again,own,,0,0\n1,2,45,late,own,,0,0")
        );
        VLPetListTable.Setup();
        VLPCAnimDataTable.Setup();
        VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(1, 2, 3, out var listed);
        VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(1, 2, 45, out var derived);

        Assert.Equal([0, 12], VLPetListTable.PetList);
        Assert.Equal(new(12_003, "swing", "own", 40, 50), listed);
        Assert.Equal(new(12_045, "a_045", "character@c_001_002_motion"), derived);
        Assert.Collection(
            TakeErrors(),
            error => Assert.Matches(@"^VLPetListTable.Setup> ERROR\(4\)!! .*Pet\(12\) already exist!!$", error),
            error => Assert.Matches(@"^VLPCAnimDataTable.Setup> ERROR\(3\)!! .*AnimID\(12003\) already exist!!$", error)
        );
    }

    /// <summary>
    /// The keys are packed into decimal digits. Tribe 2, nangin, gender 1, code 3 and number 7 give
    /// 2,110,307, and nangin also turns tribe 002 into 102 in the names. Monster 123 with motion 6
    /// gives 12,306 and the effect 20,123,006.
    /// </summary>
    [Fact]
    public void MissingRowsAreDerivedFromTheirKeys()
    {
        VLPCPartAssetDataTable.TRY_GET_PC_PART_ASSET_DATA(2, isNangin: true, 1, 3, 7, out var part);
        VLVehicleAssetDataTable.TRY_GET_VEHICLE_ASSET_DATA(7, out var vehicle);
        VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(123, 6, out var hurt);
        VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(123, 7, out var death);

        Assert.Equal(new(2_110_307, "c_102_001_003_007", "character@c_102_001_skin"), part);
        Assert.Equal(new(7, "b_007", "b07"), vehicle);
        Assert.Equal(new(12_306, "a_006", "monster@m_123", 0, 20_123_006), hurt);
        Assert.Equal(20_123_007, death.mEffectID);
    }

    /// <summary>
    /// The rows cover a model that borrows the bullet of another, one with its own, and one that
    /// gets the default. The id found for the model must also exist in the bullet table.
    /// </summary>
    [Theory]
    [InlineData(73, "m028001")]
    [InlineData(115, "m_115_005_01_fx")]
    [InlineData(3, "default")]
    public void EveryMonsterModelHasABullet(int model, string asset)
    {
        VLBulletDataTable.Setup();
        VLBulletID.GetMonsterBulletID(model, out var bulletID, out _, out _);

        Assert.True(VLBulletDataTable.TRY_GET_BULLET_DATA(bulletID, out var row));
        Assert.Equal(asset, row.mAssetName);
    }

    private static void Catalogs(params (string Name, string Rows)[] files) =>
        VLAssetServer.SetBundle(
            BundleNames.ClientData,
            Bundle.Of(
                BundleNames.ClientData,
                files.Select(file => new BundleFile($"{file.Name}.csv", $"header\n{file.Rows}"))
            )
        );
}
