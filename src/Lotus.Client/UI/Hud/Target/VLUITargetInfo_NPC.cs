/*
 * Fills the target panel for a selected NPC and wires its buttons. OnCreate binds the handlers;
 * ResetInfo runs for a new target and decides from the NPC's index which services show. The click
 * handlers do not read the target, so a button's visibility is what ties a service to the NPC.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>An NPC's name, and the services of those who keep a warehouse or a tribe's office.</summary>
public sealed class VLUITargetInfo_NPC : VLUITargetInfo
{
    private static readonly int[] Storekeepers = [9, 30, 49];
    private static readonly int[] TribeStewards = [86, 87, 88];

    [Wired]
    public VLUITribeIcon TribeIcon { get; private set; } = null!;

    [Wired]
    public VLUIButton StorageBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton TribeManageBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton TribeStorageBtn { get; private set; } = null!;

    public VLNPCActor? TargetNPC { get; private set; }

    public void ResetInfo(VLNPCActor npc)
    {
        TargetNPC = npc;
        var index = npc.NPCInfo.mIndex;
        // Without a data row the icon is left as it was, but the name below is still written.
        if (VLNPCDataTable.TRY_GET_NPC_DATA(index, out var data))
            TribeIcon.SetNPCImage(data.mTribe);
        NameLbl.Text = VLNPCUtil.GetNPCName(data);

        // Index 87 shows both tribe buttons and hides the storage button; index 9 does the
        // reverse.
        StorageBtn.SetActiveEx(Storekeepers.Contains(index));
        TribeManageBtn.SetActiveEx(TribeStewards.Contains(index));
        TribeStorageBtn.SetActiveEx(TribeStewards.Contains(index));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OffBtn.onClick = static () =>
        {
            VLGame.Instance?.InitCurTargetInfo();
            VLUIGame.Instance?.HUD?.QuestDialogBox.Close();
        };
        StorageBtn.onClick = static () => HudActions.OpenDialog(E_DLG_ID.INVENTORY_STORAGE, 0);
        TribeManageBtn.onClick = OnTribeManageBtnClick;
        TribeStorageBtn.onClick = static () => HudActions.OpenDialog(E_DLG_ID.TRIBE_STORAGE, 0);
    }

    /// <summary>
    /// Mastership is checked at the tap, so other players see the button too and get a toast.
    /// </summary>
    private static void OnTribeManageBtnClick()
    {
        if (VLTribeUtil.IsTribeMaster())
            HudActions.OpenDialog(E_DLG_ID.TRIBE_SUBMASTER_INFO, 0);
        else
            Tell.Toast(HudText.OnlyTribeMaster);
    }
}
