/*
 * Picks a sub-panel from the game's selected target, fills it and shows it alone. ResetTargetInfo
 * makes that choice and must be called when the selection changes. UpdateTargetInfo only refreshes
 * the sub-panel already chosen, and does nothing when there is none.
 */
using Lotus.Client.World;

namespace Lotus.Client.UI.Hud;

/// <summary>Shows what the player has selected, on the one of its four sub-panels that suits it.</summary>
public sealed class VLUITargetInfoPanel : Component
{
    /// <summary>
    /// The values from 0 up are indexes into TargetInfoUI, so a change here needs the same change
    /// in the wired order.
    /// </summary>
    public enum E_TARGET_TYPE
    {
        NONE = -1,
        MONSTER = 0,
        BOSS = 1,
        NPC = 2,
        PLAYER = 3,
    }

    /// <summary>In the order of <see cref="E_TARGET_TYPE"/>.</summary>
    [Wired]
    public VLUITargetInfo[] TargetInfoUI { get; private set; } = [];

    public VLUITargetInfo? CurTargetInfoUI { get; private set; }

    public void Initialize() => Clear();

    public void Clear()
    {
        CurTargetInfoUI = null;
        foreach (var panel in TargetInfoUI)
            panel.Show(false);
    }

    public void ResetTargetInfo()
    {
        Clear();
        if (VLGame.Instance is not { TargetClientIndex: >= 0 and var index } game)
            return;

        // If the actor cannot be found, no case matches and the panel stays empty after Clear.
        switch (game.TargetObjectSort)
        {
            case VLDT.ActorType.MONSTER when game.GetMonster(index) is { } monster:
                var isBoss = VLMonsterUtil.IsBossMonster(monster.MonsterInfo.mIndex);
                Choose<MonsterTargetInfo>(isBoss ? E_TARGET_TYPE.BOSS : E_TARGET_TYPE.MONSTER).ResetInfo(monster);
                break;
            case VLDT.ActorType.NPC when game.GetNPC(index) is { } npc:
                Choose<VLUITargetInfo_NPC>(E_TARGET_TYPE.NPC).ResetInfo(npc);
                break;
            case VLDT.ActorType.PLAYER when game.GetPlayer(index) is { } player:
                Choose<VLUITargetInfo_Player>(E_TARGET_TYPE.PLAYER).ResetInfo(player, game.MyPlayer.IsInDuel);
                break;
        }
        // Shown only after it is filled, so the previous target's details do not appear.
        CurTargetInfoUI?.Show(true);
    }

    public void UpdateTargetInfo() => CurTargetInfoUI?.UpdateInfo();

    private T Choose<T>(E_TARGET_TYPE type)
        where T : VLUITargetInfo
    {
        CurTargetInfoUI = TargetInfoUI[(int)type];
        // The cast fails if the sub-panel wired at this index is of another type.
        return (T)CurTargetInfoUI;
    }
}
