/*
 * Shows one skill slot, turns presses into casts or a request to reassign the slot, and locks
 * itself for a while after a cast. The panel calls init with the button's position, then ResetInfo
 * whenever the slot's content may have changed. StartCoolTime sets the timer that UpdateEx runs
 * down, so a lock on a filled slot ends only if UpdateEx keeps being called. Casts and the
 * register dialog go through the owning panel.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.UI;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Hud;

/// <summary>A button with the skill that the character has placed on it for the weapon in hand.</summary>
[Needs(typeof(VLUIButton))]
public sealed class VLUISkillBtn : Component, IPressable
{
    private const float DefaultCoolTime = 0.7f;
    private const float AreaAttackExtraTime = 0.2f;
    private const float ShortLockTime = 0.3f;

    private readonly SlotGesture _Gesture = new();

    [Wired]
    private Image SkillIcon = null!;

    [Wired]
    private Image CoolImg = null!;

    private int _BtnIndex;
    private int _InfoIndex = -1;
    /// <summary>
    /// The full cooldown in seconds, fixed when the skill is loaded. _CurCoolTime is the part still
    /// to run.
    /// </summary>
    private float _SkillCoolTime;
    private float _CurCoolTime;
    private CoolState _CoolState;
    private VLUISkillPanel _Owner = null!;

    public enum CoolState
    {
        None = 0,

        /// <summary>This button's skill was cast.</summary>
        OwnSkill = 1,

        /// <summary>Some other skill was cast.</summary>
        ShortLock = 2,
    }

    public int SkillIndex { get; private set; }

    public bool IsValid => SkillIndex > 0;

    public bool IsInCoolTime => _CurCoolTime > 0;

    /// <summary>False while the character is unarmed: only weapons have entries in the record.</summary>
    private bool HasEntry => _InfoIndex >= 0 && _InfoIndex < CUR_AVATAR.mSkillHotkeyInfo.Length;

    private VLUIButton _SelfBtn => field ??= Owner.Get<VLUIButton>()!;

    /// <summary>How long the current character takes to cast the skill.</summary>
    public static float GetAnimationClipLength(int skillIndex)
    {
        var tribe = CUR_AVATAR.RealTribe;
        var motion = VLPlayerActor.GET_SKILL_ACTION_INDEX(skillIndex, CUR_AVATAR);
        if (
            !VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, CUR_AVATAR.mGender, motion, out var animation)
            || VLAssetServer.GetPCAnimClip(animation) is not { } clip
        )
            return DefaultCoolTime;

        // The extra time goes on top of the clip's own length: a clip of 1 second locks for 1.2.
        // The default above is returned without it.
        var isAreaAttack =
            VLSkillUtil.GetAttackSkillGradeBySkillIndex(tribe, CUR_AVATAR.mWeapon, skillIndex) is 3 or 8 or 12;
        return clip.Length + (isAreaAttack ? AreaAttackExtraTime : 0);
    }

    public void init(VLUISkillPanel owner, int idx)
    {
        _Owner = owner;
        _BtnIndex = idx;
        ResetInfo();
    }

    public void ResetInfo()
    {
        // Clearing first means that an early return below leaves an empty, unlocked button. It
        // also ends a cooldown that is still running.
        Clear();
        // Weapons count from 1 and buttons from 0: weapon 2 with button 3 gives 1 * 4 + 3 = 7.
        // Weapon 0 with button 3 gives -1, which HasEntry rejects.
        _InfoIndex = (CUR_AVATAR.mWeapon - 1) * VLUISkillPanel.ButtonsPerWeapon + _BtnIndex;

        var skill = HasEntry ? CUR_AVATAR.mSkillHotkeyInfo[_InfoIndex] : 0;
        // An empty slot keeps its _InfoIndex, so a long press can still open the dialog to fill
        // it.
        if (skill < 1 || !VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            return;

        SkillIndex = skill;
        _SkillCoolTime = GetAnimationClipLength(skill);
        VLUIUtil.SetImageSprite(SkillIcon, data.mDataNumber2D);
        SkillIcon.SetActiveEx(true);
    }

    public void StartCoolTime(CoolState coolState)
    {
        var isOwn = coolState == CoolState.OwnSkill;
        _CoolState = coolState;
        _CurCoolTime = isOwn ? _SkillCoolTime : ShortLockTime;
        CoolImg.SetActiveEx(isOwn);
        UpdateCoolImage();
        _SelfBtn.SetInteractable(false);
    }

    public void UpdateEx()
    {
        UpdateCoolTime();
        if (_Gesture.TakeLongPress())
            OpenRegisterDlg();
    }

    public void OnPointerDown(Pointer pointer) => _Gesture.Begin(pointer.Position);

    public void OnPointerUp(Pointer pointer)
    {
        if (_Gesture.End(pointer.Position) == SlotGesture.Kind.Tap)
            OnSelfClick();
    }

    public void OnSelfClick()
    {
        if (IsValid && !IsInCoolTime && VLGame.Instance?.MyPlayer is { IsDead: false } me && !me.IsStunned())
            _Owner.OnSkillBtnClick(_BtnIndex);
    }

    private void OpenRegisterDlg()
    {
        if (HasEntry)
            _Owner.OnSkillBtnLongPress(_InfoIndex);
    }

    private void Clear()
    {
        (SkillIndex, _InfoIndex, _SkillCoolTime) = (0, -1, 0);
        SkillIcon.SetActiveEx(false);
        EndCoolTime();
    }

    private void UpdateCoolTime()
    {
        if (!IsValid || !IsInCoolTime)
            return;

        // Drawn before the subtraction, so the fill never goes below 0. When time runs out,
        // EndCoolTime hides the image instead.
        UpdateCoolImage();
        _CurCoolTime -= Clock.DeltaTime;
        if (!IsInCoolTime)
            EndCoolTime();
    }

    private void EndCoolTime()
    {
        _CurCoolTime = 0;
        _CoolState = CoolState.None;
        CoolImg.SetActiveEx(false);
        _SelfBtn.SetInteractable(true);
    }

    private void UpdateCoolImage()
    {
        // With 0.35 of 0.7 seconds left the fill is 0.5. A short lock hides the image, so it needs
        // no fill.
        if (_CoolState == CoolState.OwnSkill)
            CoolImg.Fill = _SkillCoolTime > 0 ? _CurCoolTime / _SkillCoolTime : 0;
    }
}
