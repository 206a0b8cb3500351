/*
 * Keeps the player's own status on screen by polling: UpdateEx reads level, life and mana and
 * redraws only what differs from the last values drawn. Initialize creates the buff icons and must
 * come before PrepareGame, which picks up the player's actor and fills them. Client buff icons are
 * refreshed by messages instead, from creation until release, and PostStartGame broadcasts one to
 * bring them up to date.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Hud;

/// <summary>My level, life and mana, with the icons of my buffs beneath.</summary>
public sealed partial class VLUIMyCharInfoPanel : Component
{
    private const int GradeFontSize = 20;

    [Wired]
    private VLUIButton SelfBtn = null!;

    [Wired]
    private Gauge HPBarImg = null!;

    [Wired]
    private Gauge MPBarImg = null!;

    [Wired(Optional = true)]
    private Label? NameLbl = null;

    [Wired]
    private Label LevelLbl = null!;

    [Wired]
    private Label HPLbl = null!;

    [Wired]
    private Label MaxHPLbl = null!;

    [Wired]
    private Label MPLbl = null!;

    [Wired]
    private Label MaxMPLbl = null!;

    private int _PrevLevel;
    private int _PrevHP;
    private int _PrevMaxHP;
    private int _PrevMP;
    private int _PrevMaxMP;
    private VLPlayerActor? _MyPlayer;

    public void Initialize()
    {
        // No real reading is expected to be -1, so the first update draws even a value of 0.
        _PrevLevel = _PrevHP = _PrevMaxHP = _PrevMP = _PrevMaxMP = -1;
        InitBuffIncos();
    }

    public void PrepareGame()
    {
        // Must be set first: PrepareBuffIcons and UpdateInfo both read it and do nothing without
        // it.
        _MyPlayer = VLGame.Instance?.MyPlayer;
        NameLbl?.Text = RichText.Literal(CUR_AVATAR.mAvatarName);
        PrepareBuffIcons();
        UpdateInfo();
    }

    public void PostStartGame() => VLMessenger.Broadcast(VLMsgID.UPDATE_CLIENT_BUFFS);

    public void UpdateEx()
    {
        UpdateInfo();
        foreach (var icon in BuffIcons)
            icon.UpdateEx();
    }

    protected override void OnCreate()
    {
        SelfBtn.onClick = OnSelfBtnClick;
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnRelease() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private static void OnSelfBtnClick()
    {
        if (PowerSaveMode)
            return;

        if (VLBattleUtil.IsInMyZone160War())
            Tell.Toast(HudText.NotInThisZone);
        else
            HudActions.OpenDialog(VLEnum.E_DLG_ID.CHARACTER);
    }

    private static void Draw(Gauge bar, Label maxLabel, Label label, int max, int current)
    {
        maxLabel.SetText($"{max}");
        label.SetText($"{current}");
        // The cast avoids integer division: 50 of 200 gives 0.25. A maximum of 0 empties the bar
        // instead of dividing by zero.
        bar.Value = max > 0 ? (float)current / max : 0;
    }

    private void UpdateInfo()
    {
        // Once the actor is gone, the last values stay on display.
        if (!_MyPlayer.IsAlive())
            return;

        var me = _MyPlayer.AvatarInfo;
        SetLevel(CUR_AVATAR.mLevel);
        // Index 0 is the maximum and index 1 the present amount, for life and mana alike.
        SetHP(me.mLifeInfo[0], me.mLifeInfo[1]);
        SetMP(me.mManaInfo[0], me.mManaInfo[1]);
    }

    private void SetLevel(int level)
    {
        if (level == _PrevLevel)
            return;

        _PrevLevel = level;
        var grade = VLPCUtil.GetPCGradeName(level).Trim();
        // The grade goes on a second, smaller line, which is left out when the level has no grade
        // name.
        var gradeLine = grade.Length > 0 ? $"\n<size={GradeFontSize}>{grade}</size>" : "";
        LevelLbl.Text = $"{VLPCUtil.GetPCDisplayLevel(level)}{gradeLine}";
    }

    private void SetHP(int maxHP, int curHP)
    {
        if ((maxHP, curHP) == (_PrevMaxHP, _PrevHP))
            return;

        (_PrevMaxHP, _PrevHP) = (maxHP, curHP);
        Draw(HPBarImg, MaxHPLbl, HPLbl, maxHP, curHP);
    }

    private void SetMP(int maxMP, int curMP)
    {
        if ((maxMP, curMP) == (_PrevMaxMP, _PrevMP))
            return;

        (_PrevMaxMP, _PrevMP) = (maxMP, curMP);
        Draw(MPBarImg, MaxMPLbl, MPLbl, maxMP, curMP);
    }
}
