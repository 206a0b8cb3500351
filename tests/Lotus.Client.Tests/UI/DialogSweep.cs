using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI;

public sealed class DialogSweep : GameTest
{
    /// <summary>The dialogs that refuse the plain 0, as a wrong value from their opener.</summary>
    private static readonly Dictionary<E_DLG_ID, object> Values = new()
    {
        [E_DLG_ID.INVENTORY_PRIVATE_SHOP_BUY] = ("Remedies of Mei", 1, 1, "Nobody"),
    };

    [Fact]
    public void EveryDialogOpensAndNoTextOverflowsItsBox()
    {
        Start();
        foreach (var id in Enum.GetValues<E_DLG_ID>().Where(id => id > 0))
        {
            var dialog = VLUIGame.Instance!.OpenDlgBox(id, Values.GetValueOrDefault(id, 0));
            Assert.True(dialog is not null, $"{id} did not open.");
            RunSeconds(0.5f);

            var overflowing = dialog.Owner.GetAllInChildren<Label>().Where(label => label.Overflows);
            Assert.Empty(overflowing.Select(label => $"{id}: {label.Text}"));
            dialog.Close();
            RunFrames();

            // No sponsorship service runs here, and the manager logs each request that it could not make.
            if (id == E_DLG_ID.KVZ_INFO)
                Assert.All(TakeErrors(), error => Assert.Contains("KVZ", error, StringComparison.Ordinal));

            // Nobody answers here, so what one dialog asked for would keep the next from asking.
            Reconnect();
        }
    }
}
