/*
 * Creates the panels and gauges that hang on the game's root UI: the top menu bar, the field
 * auction, the power save panel and the war and home gauges. Panels are made by asset number
 * through CreatePanel, gauges by resource path through CreateGauge, and both log a failed
 * creation. Only the power save panel is kept in a field, because ExitPowerSaveMode has to destroy
 * what OpenPowerSavePanel made.
 */
using System.Runtime.CompilerServices;
using Lotus.Client.Actors;
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIGame
{
    private const int TopMenuBarAssetId = 1001;
    private const int PowerSaveAssetId = 1999;
    private const int FieldAuctionAssetId = 2000;
    private const string WarGaugeResource = "ui/prefab/common/ui_war_gauge";
    private const string HomeGaugeResource = "ui/prefab/common/ui_home_gauge";

    private SceneObject? _PowerSavePanel;

    [Wired]
    public SceneObject FieldAuctionParent { get; private set; } = null!;

    [Wired]
    public SceneObject PowerSaveParent { get; private set; } = null!;

    /// <summary>Puts the bar with the title, the purse and the back button over a full-screen dialog.</summary>
    /// <param name="parent">Where the bar goes, if not on the dialog itself.</param>
    public void OpenTopMenuBar(
        VLUIDlgBox? dialog,
        string title,
        VLUITopMenuBar.E_BAR_TYPE barType = VLUITopMenuBar.E_BAR_TYPE.TYPE0,
        Widget? parent = null
    )
    {
        // The dialog is tested first, so no bar is created when there is nothing to put it on.
        if (dialog is null || CreateTopMenuBar() is not { } bar)
            return;

        (parent?.Owner ?? dialog.Owner).AttachChildUIObj(bar);
        // Must follow the attaching, since the order is among the children of the new parent.
        bar.MoveToLast();
        bar.Get<VLUITopMenuBar>()?.Open(dialog, title, barType);
    }

    /// <summary>
    /// Made without an anchor; OpenTopMenuBar attaches it once it knows the parent.
    /// </summary>
    public SceneObject? CreateTopMenuBar() => CreatePanel(TopMenuBarAssetId, anchor: null);

    public bool OpenFieldAuctionPanel()
    {
        var panel = CreatePanel(FieldAuctionAssetId, FieldAuctionParent);
        panel?.Get<VLUIFieldAuction>()?.OnOpen();
        return panel is not null;
    }

    public bool EnterPowerSaveMode()
    {
        if (!OpenPowerSavePanel())
        {
            Debug.LogError("VLUIGame.EnterPowerSaveMode> Failed to OpenPowerSavePanel()!!");
            return false;
        }

        // The layer changes only after the panel exists, so a failed entry leaves the UI on its
        // old layer.
        Owner.Layer = VLLayer.UI_PS;
        return true;
    }

    public bool OpenPowerSavePanel()
    {
        _PowerSavePanel = CreatePanel(PowerSaveAssetId, PowerSaveParent);
        return _PowerSavePanel is not null;
    }

    /// <summary>
    /// Can be called with no panel open: the layer is set back and the rest does nothing.
    /// </summary>
    public void ExitPowerSaveMode()
    {
        Owner.Layer = VLLayer.UI;
        _PowerSavePanel?.Destroy();
        _PowerSavePanel = null;
    }

    public VLUIWarGauge? ShowWarGauge(string message, int startTime, int duration, Action? onFinish)
    {
        var gauge = CreateGauge<VLUIWarGauge>(WarGaugeResource, HUD?.WarUIParent);
        gauge?.Show(message, startTime, duration, onFinish);
        return gauge;
    }

    public VLUIHomeGauge? ShowHomeGauge(string title, float duration, Action? onFinish, int yOffset)
    {
        var gauge = CreateGauge<VLUIHomeGauge>(HomeGaugeResource, ContentsParent);
        gauge?.Show(title, duration, onFinish, yOffset);
        return gauge;
    }

    /// <summary>
    /// The compiler fills operation with the calling method's name, so a log line names
    /// OpenPowerSavePanel, not EnterPowerSaveMode above it.
    /// </summary>
    private static SceneObject? CreatePanel(int assetID, SceneObject? anchor, [CallerMemberName] string operation = "")
    {
        var panel = VLAssetServer.CreateUIObj(assetID);
        if (panel is null)
            Debug.LogErrorFormat("VLUIGame.{0}> Failed to CreateUIObj({1})!!", operation, assetID);
        anchor.AttachChildUIObj(panel);
        return panel;
    }

    private static T? CreateGauge<T>(string resource, SceneObject? anchor)
        where T : Component
    {
        var gauge = VLAssetServer.CreateUIObjFromResource<T>(resource, anchor);
        // The log prefix is the same for both gauges; the resource path tells them apart.
        if (gauge is null)
            Debug.LogErrorFormat("VLUIScene.ShowCommonGauge> Failed to CreateUIObjFromResource({0})!!", resource);
        return gauge;
    }
}
