using Lotus.Client.Tables;
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI;

/// <summary>
/// What comes up by itself over the field, a war's announcement and the field auction, against what the player opens:
/// each dialog, a talk with someone and the zone map, and the main menu against the HUD beside it. All is judged by
/// the layout and the hit test, which are the same here as on the screen.
/// </summary>
public sealed class PanelsOverDialogsTests : GameTest
{
    private const string Announcement = "The tribe battle begins in 1 min.";

    private static readonly Vector2[] Windows = [new(1280, 720), new(1920, 1080)];

    /// <summary>The dialogs that refuse the plain 0, as a wrong value from their opener.</summary>
    private static readonly Dictionary<E_DLG_ID, object> Values = new()
    {
        [E_DLG_ID.INVENTORY_PRIVATE_SHOP_BUY] = ("Remedies of Mei", 1, 1, "Nobody"),
    };

    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    [Fact]
    public void NeitherAnAnnouncementNorTheAuctionCoversADialogAndEveryGridShowsItsFirstColumn()
    {
        // A bag as full as the Veteran's, so that its grids have rows to scroll.
        for (var slot = 0; slot < 60; slot++)
            Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = Potion, mDuplication = 1 };
        Start();
        var auction = OpenTheAuction();
        var cells = 0;
        foreach (var window in Windows)
        {
            Host.ScreenSize = window;
            foreach (var id in Enum.GetValues<E_DLG_ID>().Where(id => id > 0))
            {
                VLUIScene.Current!.ShowNoticeMsg(Announcement);
                var dialog = VLUIGame.Instance!.OpenDlgBox(id, Values.GetValueOrDefault(id, 0));
                Assert.True(dialog is not null, $"{id} did not open.");
                RunSeconds(0.5f);

                // Nobody answers here, and the busy sign would wait for them over every dialog.
                VLUIScene.Current!.ActivateNetProcessPanel(false);
                RunFrames();
                Assert.True(auction.IsAside, $"The auction stays out over {id}.");
                AssertNothingCovers(dialog.Owner, $"{id} at {window}");
                cells += AssertGridsShowTheirFirstColumn(dialog.Owner, $"{id} at {window}");

                dialog.Close();
                RunFrames(2);
                TakeErrors();
                Reconnect();
            }
            Assert.False(auction.IsAside, "The auction did not come back.");
        }
        Assert.True(cells > 0, "No grid showed a cell.");
    }

    [Fact]
    public void TheAuctionStepsAsideForATalkAndTheZoneMap()
    {
        Start();
        var auction = OpenTheAuction();

        Hud.QuestDialogBox.Open(FirstNpc());
        RunSeconds(0.5f);
        Assert.True(auction.IsAside);
        AssertNothingCovers(Hud.QuestDialogBox.Owner, "the talk");
        Hud.QuestDialogBox.Close();
        RunFrames(2);
        Assert.False(auction.IsAside);

        Hud.OpenZoneInfoDlg();
        RunSeconds(0.5f);
        Assert.True(auction.IsAside);
        AssertNothingCovers(Hud.ZoneInfoDlgParent, "the zone map");
        Hud.CloseZoneInfoDlg();
        RunFrames(2);
        Assert.False(auction.IsAside);
        TakeErrors();
    }

    [Fact]
    public void TheOpenMainMenuAndTheFoldedAuctionCoverNoHudButtonAndTheBackKeyClosesTheMenuFirst()
    {
        Start();
        Hud.TargetInfoPanel.TargetInfoUI.OfType<VLUITargetInfo_Player>().Single().Show(true);
        ShowEveryWarButton();
        Assert.True(VLUIGame.Instance!.OpenFieldAuctionPanel());
        Hud.OpenMainMenu();
        foreach (var window in Windows)
        {
            Host.ScreenSize = window;
            RunFrames(2);
            var menu = Hud.MAIN_MENU.Owner;
            var buttons = Hud
                .HUDObj.GetAllInChildren<Button>()
                .Where(button => button.Style != ButtonStyle.Unseen && !button.Owner.IsWithin(menu));
            foreach (var button in buttons)
            {
                var top = Canvases.TopAt(button.ScreenArea.Center)?.Owner;
                var auction = Stage.Find<VLUIFieldAuction>()!.Owner;
                Assert.False(top?.IsWithin(auction) ?? false, $"The folded auction covers {button} at {window}.");
                Assert.False(
                    top?.IsWithin(menu) ?? false,
                    $"The main menu {menu.Get<Widget>()!.ScreenArea} covers {button} {button.ScreenArea} at {window}."
                );
            }
        }

        // An announcement over the field leaves the menu whole.
        VLUIScene.Current!.ShowNoticeMsg(Announcement);
        RunFrames(2);
        var banner = VLUIScene.Current.NotiWndParent!.GetInChildren<VLUINoticeMsg>()!.Owner.Get<Widget>()!;
        Assert.False(Overlap(banner.ScreenArea, Hud.MAIN_MENU.Owner.Get<Widget>()!.ScreenArea));

        Driver.Press(Key.Escape);
        RunFrames(2);
        Assert.False(Hud.MAIN_MENU.IsOpened);
        Assert.Null(VLUIScene.Current!.MsgBoxParent!.GetInChildren<VLUIAppQuitBox>());
    }

    /// <summary>As in a war, when the dungeon panel offers every way in.</summary>
    private static void ShowEveryWarButton()
    {
        var panel = Hud.DungeonPanel.Owner;
        foreach (var button in panel.GetAllInChildren<Button>(includeInactive: true))
            for (var shown = button.Owner; shown != panel && shown is not null; shown = shown.Parent)
                shown.SetActive(true);
    }

    private VLUIFieldAuction OpenTheAuction()
    {
        Assert.True(VLUIGame.Instance!.OpenFieldAuctionPanel());
        RunFrames(2);
        var auction = Stage.Find<VLUIFieldAuction>()!;

        // It arrives folded away; the player has opened it.
        Assert.False(Driver.Sees("BidMinimum"));
        Driver.Click("ShowAuction");
        Assert.True(Driver.Sees("BidMinimum"));
        return auction;
    }

    private static int FirstNpc() =>
        Enumerable.Range(1, 1000).First(npc => VLNPCDataTable.TRY_GET_NPC_DATA(npc, out _));

    /// <summary>
    /// Each control of the box that lies on the screen is the first thing that the pointer meets there, and no
    /// announcement that is seen overlaps it.
    /// </summary>
    private static void AssertNothingCovers(SceneObject box, string what)
    {
        var banner = VLUIScene.Current!.NotiWndParent!.GetInChildren<VLUINoticeMsg>();
        var seen = banner is { Owner.IsActiveInHierarchy: true } && banner.Owner.Get<Widget>()!.Opacity > 0;
        var screen = new Rect(Vector2.Zero, Lotus.Engine.GameLoop.Host.ScreenSize);
        foreach (var control in box.GetAllInChildren<Button>().Where(button => button.Style != ButtonStyle.Unseen))
        {
            var area = control.ScreenArea;
            if (!screen.Contains(area.Center))
                continue;

            var top = Canvases.TopAt(area.Center)?.Owner;
            Assert.True(top?.IsWithin(box) ?? false, $"{top} covers {control} of {what}.");
            if (seen)
                Assert.False(Overlap(banner!.Owner.Get<Widget>()!.ScreenArea, area), $"The banner covers {control}.");
        }
    }

    /// <summary>The cells of a grid in a scrolled list are whole across the list's view, the first column too.</summary>
    private static int AssertGridsShowTheirFirstColumn(SceneObject box, string what)
    {
        var count = 0;
        foreach (var scroll in box.GetAllInChildren<ScrollArea>())
        foreach (var grid in scroll.Owner.GetAllInChildren<Grid>())
        {
            // The list narrows what it holds beside its bar, so the grid's own area is the room that is seen.
            var (list, room) = (scroll.ScreenArea, grid.ScreenArea);
            var view = new Rect(
                new Vector2(Math.Max(list.X, room.X), list.Y),
                new Vector2(Math.Min(list.Max.X, room.Max.X) - Math.Max(list.X, room.X), list.Height)
            );
            foreach (var cell in grid.Owner.Children.Where(child => child.IsActiveSelf))
            {
                var area = cell.Get<Widget>()!.ScreenArea;
                Assert.True(
                    area.X >= view.X - 0.5f && area.Max.X <= view.Max.X + 0.5f,
                    $"A cell of {what} is cut by its list ({area} in {view})."
                );
                count++;
            }
        }
        return count;
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
