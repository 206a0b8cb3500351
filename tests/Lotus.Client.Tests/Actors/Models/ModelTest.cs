/*
 * Prepares what the tests of figures and effects have in common. The constructor mounts the packed
 * content, loads the demo tables and the default assets, and then fills in seven items for the
 * tests to put on. CreateScenePools adds pools whose widgets are blank, and PartsOf and GlowsOf
 * turn a character's state into text that an assertion can compare.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Services;
using Lotus.Client.World;
using Lotus.Engine.Assets;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.Actors;

/// <summary>A test on the packed figures and effects, with a few items whose models are known.</summary>
public abstract class ModelTest : EngineTest
{
    protected const int Robe = 1;
    protected const int Blade = 2;
    protected const int Cape = 3;
    protected const int Costume = 4;
    protected const int CostumeWithoutModel = 5;
    protected const int Pet = 6;
    protected const int FinerRobe = 7;

    protected ModelTest()
    {
        GameClient.PrepareTemplates();
        PackedContent.Locate().MountResources();
        VLLocalization.Initialize();
        TestTables.LoadDemo();
        VLLocalization.RESetup();
        VLAssetServer.LoadDefAssets();
        // The items differ in their model number: 0 stands for an item without a model, and the 3
        // of FinerRobe makes it look different from Robe, so that changing one for the other
        // changes the part.
        TestTables.Fill(
            "item_info",
            "index,sort,model",
            $"{Robe},POTION,1",
            $"{Blade},POTION,1",
            $"{Cape},POTION,1",
            $"{Costume},POTION,1",
            $"{CostumeWithoutModel},POTION,0",
            $"{Pet},POTION,1",
            $"{FinerRobe},POTION,3"
        );
    }

    /// <summary>The parts that are worn, in the order of their ids: "CLOTHES SHOES FACE".</summary>
    protected static string PartsOf(CharacterModel character) =>
        string.Join(
            ' ',
            Enum.GetValues<VLPCCacheInfo.E_PID>()[..^1]
                .Where(pid => character.Worn(pid) is not null)
                .Select(pid => $"{pid}"[4..])
        );

    /// <summary>Each glow with its bone: "Spine:glow_body_1".</summary>
    protected static string[] GlowsOf(CharacterModel character) =>
        [
            .. character
                .Owner.GetAllInChildren<VLEffect>()
                .Where(glow => glow.IsPlaying)
                .Select(glow => $"{glow.Owner.Parent!.Name}:{glow.Name}")
                .Order(),
        ];

    /// <summary>Blank widgets stand for the name bars and battle texts.</summary>
    protected static VLGameObjPool CreateScenePools()
    {
        // Twenty ids in a row, from PC_INFO_BAR on, all lead to the same blank widget.
        var rows = Enumerable.Range(VLUIAssetID.PC_INFO_BAR, 20).Select(id => $"{id},blank,blanks\n");
        var catalog = new BundleFile("asset_info_ui.csv", $"index,asset,bundle\n{string.Concat(rows)}");
        TestTables.WithBundle(BundleNames.ClientData, [catalog], VLUIAssetDataTable.Setup);
        VLAssetServer.SetBundle("blanks", Bundle.Of("blanks", new BundleFile("blank.xml", "<Widget/>")));

        var holder = new SceneObject("Pools");
        // Kept inactive until the three parents are set, so that the pools do not come to life
        // without them.
        holder.SetActive(false);
        var pools = holder.Add<VLGameObjPool>();
        Widget Layer() => new SceneObject("Layer").Add<Widget>();
        (pools.BattleFxParent, pools.UIObjPoolParent, pools.UIDynamicInfoParent) = (Layer(), Layer(), Layer());
        holder.SetActive(true);
        return pools;
    }
}
