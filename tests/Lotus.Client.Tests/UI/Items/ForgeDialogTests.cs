/*
 * Opens the forge dialog in a started game and checks which panel, mode and tab buttons each
 * opening value leads to, and what a refused chain of transcendence tries leaves behind. Both
 * tests start the game, open the dialog by its id and let frames run before reading it. The chain
 * test first fills the bag and the purse, then chooses the items through the dialog's own click
 * handler.
 */
using Lotus.Client.Core;
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Items;

public sealed class ForgeDialogTests : GameTest
{
    private const int PeerlessVerdantSword = 61214;
    private const int HeavenlyIron = 99642;

    [Theory]
    [InlineData(3, E_FORGE_TYPE.DownWard, "EnhanceTab MeltTab UpgradeTab DowngradeTab SocketTab")]
    [InlineData(9, E_FORGE_TYPE.ENHANCE, "EnhanceTab MeltTab UpgradeTab DowngradeTab SocketTab")]
    [InlineData(5, E_FORGE_TYPE.TRANSCENDENCE, "TranscendTab AwakenTab")]
    [InlineData(6, E_FORGE_TYPE.WAKEUP, "TranscendTab AwakenTab")]
    public void TheOpeningTabChoosesThePanelAndTheMode(int tab, E_FORGE_TYPE work, string tabs)
    {
        Start();
        var forge = (VLUIEquipGrowthDlg)VLUIGame.Instance!.OpenDlgBox(E_DLG_ID.FORGE, tab)!;
        RunFrames();

        Assert.Equal(work, forge.CurForgeType);
        Assert.Same(forge.PanelOf(work), forge.CurrForgeUIType);
        Assert.True(forge.CurrForgeUIType!.Owner.IsActiveInHierarchy);
        // Hidden tabs are left out by their own active flag, and the names are joined as found, so
        // the expected text fixes their order too.
        var shown = forge.Owner.GetAllInChildren<VLUIForgeEffectButton>().Where(button => button.Owner.IsActiveSelf);
        Assert.Equal(tabs, string.Join(' ', shown.Select(button => button.Owner.Name)));
    }

    /// <summary>A chain whose first try the network turns away leaves nothing running, so its buttons come back.</summary>
    [Fact]
    public void ARefusedFirstTryOfAChainLeavesTheButtonsLive()
    {
        Start();
        Avatar.mInventoryInfo[0] = new ITEM_FACTOR { mIndex = PeerlessVerdantSword, mDuplication = 1 };
        Avatar.mInventoryInfo[1] = new ITEM_FACTOR { mIndex = HeavenlyIron, mDuplication = 5 };
        Avatar.mInventorySilverMoney = 10_000_000;
        var forge = (VLUIEquipGrowthDlg)VLUIGame.Instance!.OpenDlgBox(E_DLG_ID.FORGE, 5)!;
        RunFrames();
        forge.OnBagItemClick(0, Avatar.mInventoryInfo[0], false);
        forge.OnBagItemClick(1, Avatar.mInventoryInfo[1], false);
        var panel = (VLUIEquipTranscendence)forge.CurrForgeUIType!;
        var operation = panel.Owner.GetInChildren<VLUIEquipGrowthBottomFunc>()!.RightButton;
        // The button must be live before the refusal, or finding it live afterwards would prove
        // nothing.
        Assert.True(operation.Enabled);

        // Another growth request still waits for its answer.
        Assert.True(Network.T_ITEM_WAKEUP(-1, 0, 1));
        // No answer is delivered in this test, so the count of 0 and the lifted touch block come
        // from the refusal itself.
        panel.OnTenTranscendenceBtnClick();

        Assert.Equal(0, panel.TranscendenceCount);
        Assert.True(operation.Enabled);
        Assert.False(VLUIScene.Current!.TouchBlockObj!.IsActiveSelf);
    }
}
