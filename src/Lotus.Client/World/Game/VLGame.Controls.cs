/*
 * Turns the player's input into orders for my player's actor. A click on the ground becomes a
 * leap, a walk or a refusal, and a skill button goes to the normal, area or single-target attack.
 * Walks go through WalkTo as a stored auto-move order, which RefuseDestination and death both
 * clear.
 */
using Lotus.Client.UI.Hud;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const int NormalAttackSkill = 299;
    private const float LongJumpMaxRise = 15;

    /// <summary>Whether a click on the ground leaps there instead of walking.</summary>
    public bool IsLongJumpState { get; private set; }

    public bool IsFastRunState { get; private set; }

    public void SetLongJumpState(bool val) => IsLongJumpState = val;

    public void SetFastRunState(bool val) => IsFastRunState = val;

    public void LockCameraRotXAndZoom(bool val)
    {
        PrefsStore.SetInt(VLPPK.INGAME_CAM_LOCK, val ? 1 : 0);
        MainCam.LockRotXAndZoom(val);
    }

    public void OnTouchGround(E_GROUND_TOUCH_TYPE touchType, Vector3 destPos)
    {
        if (!IsMyPlayerValid)
            return;

        // Checked before the map-touch option and the joypad, so a leap works with click-to-walk
        // turned off or the stick in use.
        if (IsLongJumpState)
        {
            LongJumpTo(destPos);
            return;
        }
        if (!VLAppOption.EnableMapTouchMove || VLUIJoyPad.Instance is { IsMoving: true })
            return;

        // The kind of touch is stored as the order's object index, by which a tap in the world is
        // later told from one on the minimap.
        if (CheckIfMyPlayerCanGo(destPos))
            WalkTo(E_AUTO_MOVE_DEST_TYPE.PICK_POS, (int)touchType, destPos);
        else
            RefuseDestination();
    }

    public void OnTouchWater(Vector3 destPos) => RefuseDestination();

    /// <summary>A skill button. Returns what my player made of the command, or 0 if it got none.</summary>
    public int DO_MY_PLAYER_SKILL(int skillIndex)
    {
        if (skillIndex < 1 || !IsMyPlayerValid)
            return 0;
        // The normal attack is singled out first; whatever is neither that nor an area attack is
        // cast with a limit of one target.
        if (skillIndex == NormalAttackSkill)
            return MyPlayer.DO_NORMAL_ATTACK(checkMessageState: true, checkPresentTarget: false);
        if (IsAreaAttack(skillIndex))
            return MyPlayer.DO_REGION_ATTACK_SKILL(skillIndex);
        return CastSkill(skillIndex, limitAttackObjectNum: 1, Vector3.Zero);
    }

    public void OnMyPlayerStartLJump(Vector3 destPos)
    {
        // A walk ordered by a tap in the world has already shown its mark, so a leap along the way
        // must not move it.
        if (!IsWalkingToWorldTap)
            ShowPickFx(destPos);
    }

    public void OnMyPlayerDied()
    {
        TurnAutoHuntMode(false);
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        // Open boxes are closed before the revive box opens; the other way round, it would be
        // closed with them.
        VLUIScene.Current?.DestroyAllDlgBoxes();
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.REVIVE, null, E_DLG_OPT.ShowCurrent);
    }

    /// <summary>
    /// The area skills' indices depend on tribe and weapon, so they are looked up on each call.
    /// </summary>
    private bool IsAreaAttack(int skillIndex)
    {
        var (tribe, weapon) = (MyPlayer.AvatarInfo.PureTribe, MyPlayer.AvatarInfo.mWeapon);
        return skillIndex == VLSkillUtil.GetAttack03SkillIndex(tribe, weapon)
            || skillIndex == VLSkillUtil.GetAttack08SkillIndex(tribe, weapon)
            || skillIndex == VLSkillUtil.GetAttack12SkillIndex(tribe, weapon);
    }

    private void LongJumpTo(Vector3 destPos)
    {
        var ceiling = VL_GLOBAL_DATA.CUR_ZONE_MAX_Y;
        // A ceiling of 0 or less means the zone has none. From a height of 10, a leap to 25 is
        // allowed and one to 26 refused; a leap downwards has no limit here.
        if ((ceiling > 0 && destPos.Y > ceiling) || destPos.Y - MyPlayer.GetCoord1().Y > LongJumpMaxRise)
            Tell.Toast(Text.CannotGoThere);
        else
            CastSkill(
                VLSkillUtil.GetLongJumpSkillIndex(MyPlayer.AvatarInfo.PureTribe),
                limitAttackObjectNum: 0,
                destPos
            );
    }

    private int CastSkill(int skillIndex, int limitAttackObjectNum, Vector3 destPos) =>
        MyPlayer.DO_SKILL(
            skillIndex,
            checkMessageState: true,
            checkPresentTarget: false,
            limitAttackObjectNum,
            destPos
        );

    /// <summary>
    /// Also cancels an order already under way, so a click on an unreachable spot ends the earlier
    /// walk's order.
    /// </summary>
    private void RefuseDestination()
    {
        HidePickFx();
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        Tell.Toast(Text.CannotGoThere);
    }
}
