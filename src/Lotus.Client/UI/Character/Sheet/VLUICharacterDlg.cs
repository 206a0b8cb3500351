/*
 * Fills the character sheet from CUR_AVATAR and sends requests to spend or reset stat points.
 * OnOpen fills the whole sheet through Init; while the dialog is shown, each R_STAT_POINT message
 * runs UpdateStat, which writes the values again. No request changes a value here: USET_STAT_POINT
 * and the reset button only check, ask and send, and the new numbers appear with the message. One
 * set of stat numbers links the stat rows, the level table's base values and the spending
 * requests, so these must keep the same order.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The character sheet: who the character is, its combat statistics, and its base statistics, on which it spends
/// stat points from level 113 on. The server applies every change and sends the new values.
/// </summary>
public sealed partial class VLUICharacterDlg : VLUIDlgBox
{
    /// <summary>
    /// These four numbers index both _CharacterStatInfoS and the level table's mStat, and are what
    /// USET_STAT_POINT accepts. They differ from the order of the request's arguments.
    /// </summary>
    private const int Strength = 0;
    private const int Wisdom = 1;
    private const int Vitality = 2;
    private const int Ki = 3;
    /// <summary>
    /// First argument of T_USE_STAT_POINT: this one spends the points given, the next one resets
    /// and carries four zeros.
    /// </summary>
    private const int SpendSort = 1;
    private const int ResetSort = 2;

    [Wired(Optional = true)]
    private Label? _CharNameDesc = null;

    [Wired(Optional = true)]
    private Label? _CharLevelDesc = null;

    [Wired(Optional = true)]
    private Label? _CharTribeDesc = null;

    [Wired(Optional = true)]
    private Label? _CharGiYaDoDesc = null;

    [Wired(Optional = true)]
    private Label? _CharGuildNameDesc = null;

    [Wired(Optional = true)]
    private Label? _CharGuildCallNameDesc = null;

    [Wired]
    private VLUICharacterAblity[] _CharacterAblitys = [];

    [Wired]
    private Image _Symbol = null!;

    [Wired]
    private SceneObject[] _TribeBG = [];

    /// <summary>
    /// The place in this array is the stat number: Init hands each row its index, and
    /// SetRightStatLabel writes by the same index.
    /// </summary>
    [Wired]
    private VLUICharacterStatInfo[] _CharacterStatInfoS = [];

    [Wired]
    private VLUIButton _FreeStatClearBtn = null!;

    [Wired(Optional = true)]
    private Label? _FreeStatClearPriceLabel = null;

    [Wired(Optional = true)]
    private Label? _CharStatLabel = null;

    [Wired(Optional = true)]
    private VLUIButton? _FreeStat10TimesOnBtn = null;

    [Wired(Optional = true)]
    private VLUIButton? _FreeStat10TimesOffBtn = null;

    [Wired(Optional = true)]
    private SceneObject? _StatRectTransForm = null;

    [Wired(Optional = true)]
    private Label? _StatScriptLabel = null;

    /// <summary>
    /// False at first, so a click spends one point until the player switches to ten.
    /// </summary>
    private bool _Is10TimesUp;

    public IReadOnlyList<VLUICharacterStatInfo> StatRows => _CharacterStatInfoS;

    /// <summary>Spends one point, or ten, on a base statistic. False when nothing was sent.</summary>
    public bool USET_STAT_POINT(int mStat)
    {
        var avatar = CUR_AVATAR;
        if (avatar.mLevel < VLPCUtil.CanUseStatPointLevel)
            return Refuse(Text.LevelTooLow);

        // Ten is all or nothing: with 7 points left and the switch on, the request is refused
        // rather than cut down to 7.
        var points = _Is10TimesUp ? 10 : 1;
        if (avatar.mStatPoint < points)
            return Refuse(Text.TooFewPoints);

        // The request carries the points in the order of the server's own report: vitality, ki, strength, wisdom.
        return mStat switch
        {
            Strength => Send(0, 0, points, 0),
            Wisdom => Send(0, 0, 0, points),
            Vitality => Send(points, 0, 0, 0),
            Ki => Send(0, points, 0, 0),
            _ => Refuse(Text.NoSuchStat),
        };

        // Passes on the network object's result, so the caller also gets false when the request
        // did not go out.
        static bool Send(int vitality, int ki, int strength, int wisdom) =>
            VL_NETWORK_OBJECT.Instance.T_USE_STAT_POINT(SpendSort, vitality, ki, strength, wisdom);
    }

    public void OnFreeStatClearBtnClick()
    {
        // Level and gold are checked before the question opens, so the player is not asked to
        // confirm something that would be turned down here.
        if (CUR_AVATAR.mLevel < VLPCUtil.CanUseStatPointLevel)
        {
            Tell.Toast(Text.LevelTooLow);
            return;
        }
        if (!VLInvenUtil.HaveEnoughGoldMoney(VLPCUtil.ResetStatGoldPrice))
        {
            Tell.Toast(Text.TooLittleGold);
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Format(Text.ResetQuestion, VLPCUtil.ResetStatGoldPrice),
            onClose: (_, button) =>
            {
                // Any button but 1 does nothing. The toast appears only when the request returns
                // false.
                if (button == 1 && !VL_NETWORK_OBJECT.Instance.T_USE_STAT_POINT(ResetSort, 0, 0, 0, 0))
                    Tell.Toast(Text.ResetRefused);
            }
        );
    }

    public void On10TimesToggleClick(bool isOn)
    {
        // The two buttons swap places: the one that turns ten on shows while ten is off, and the
        // other way round, so only the useful one can be clicked.
        _Is10TimesUp = isOn;
        _FreeStat10TimesOnBtn?.SetActiveEx(!isOn);
        _FreeStat10TimesOffBtn?.SetActiveEx(isOn);
    }

    protected override void OnCreate()
    {
        _FreeStatClearBtn.onClick = OnFreeStatClearBtnClick;
        _FreeStat10TimesOnBtn?.onClick = () => On10TimesToggleClick(true);
        _FreeStat10TimesOffBtn?.onClick = () => On10TimesToggleClick(false);
    }

    protected override void OnOpen()
    {
        // Everything is filled again on each opening, which also picks up changes that came while
        // the sheet was hidden and not listening.
        base.OnOpen();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(Text.Title));
        Init();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Must be paired with the removal in OnHidden, with the same message and method. Otherwise
        // a hidden sheet would go on updating, or would be registered again at the next showing.
        VLMessenger.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_STAT_POINT, UpdateStat);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        VLMessenger.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.R_STAT_POINT, UpdateStat);
    }

    private static bool Refuse(int textId)
    {
        Tell.Toast(textId);
        return false;
    }

    private void Init()
    {
        // The rows learn their stat number and their dialog here, before UpdateStat writes values
        // into them.
        for (var row = 0; row < _CharacterStatInfoS.Length; row++)
            _CharacterStatInfoS[row].Init(this, row);
        _FreeStatClearPriceLabel?.Text = $"{VLPCUtil.ResetStatGoldPrice}";
        InitImage();
        UpdateStat();
        // Names the level from which points can be spent. It is written once per opening, since
        // UpdateStat only shows or hides this label.
        _StatScriptLabel?.Text = VLStringTable.Format(
            Text.StatsFromLevel,
            $"{VLPCUtil.GetPCDisplayLevel(VLPCUtil.CanUseStatPointLevel)}{VLPCUtil.GetPCGradeName(VLPCUtil.CanUseStatPointLevel)}"
        );
    }

    private void InitImage()
    {
        SetSymbol(CUR_AVATAR);
        SetTribeBG(CUR_AVATAR);
    }

    private void UpdateStat()
    {
        var avatar = CUR_AVATAR;
        SetLeftStatDescLabel(avatar);
        SetMiddleStatDescLabel(avatar);
        SetRightStatLabel(avatar);
        // The three label groups are already up to date here; only the switch below needs both
        // optional parts, and without either one nothing is hidden or shown.
        if (_StatRectTransForm is null || _StatScriptLabel is null)
            return;

        // Exactly one of the two shows: the point area from the required level on, the explaining
        // text below it.
        var canSpend = avatar.mLevel >= VLPCUtil.CanUseStatPointLevel;
        _StatRectTransForm.SetActive(canSpend);
        _StatScriptLabel.SetActiveEx(!canSpend);
    }

    private void SetLeftStatDescLabel(G_AVATAR_INFO info)
    {
        _CharNameDesc?.Text = info.mAvatarName;
        _CharLevelDesc?.Text = $"{VLPCUtil.GetPCDisplayLevel(info.mLevel)} {VLPCUtil.GetPCGradeName(info.mLevel)}";
        _CharTribeDesc?.Text = VLTribeUtil.GetTribeName(info.RealTribe);
        // Reads the second entry, so mKillPlayerPoint needs at least two.
        _CharGiYaDoDesc?.Text = $"{info.mKillPlayerPoint[1]}";

        // An empty guild name means no guild. Both labels are then hidden, and their old text can
        // stay because it is written anew before it matters again.
        var hasGuild = info.mGuildName.Length > 0;
        _CharGuildNameDesc?.SetActiveEx(hasGuild);
        _CharGuildCallNameDesc?.SetActiveEx(hasGuild);
        if (!hasGuild)
            return;

        _CharGuildNameDesc?.Text = info.mGuildName;
        // A guild member without a title of their own gets the standard text, so the label is not
        // left blank.
        _CharGuildCallNameDesc?.Text =
            info.mGuildMemberCallName.Length > 0 ? info.mGuildMemberCallName : VLStringTable.Get(Text.NoGuildTitle);
    }

    private void SetMiddleStatDescLabel(G_AVATAR_INFO info)
    {
        // The shorter of the two lengths ends the loop, so a layout with fewer rows drops the last
        // statistics, and spare rows are left as they are.
        for (var row = 0; row < Math.Min(_CharacterAblitys.Length, CombatStats.Length); row++)
            CombatStats[row].Show(_CharacterAblitys[row], info);
    }

    private void SetRightStatLabel(G_AVATAR_INFO info)
    {
        // A level missing from the table gives an empty array, which makes Spent return 0 for each
        // stat instead of failing.
        int[] baseValues = VLLevelDataTable.TRY_GET_LEVEL_DATA(info.mLevel, out var level) ? level.mStat : [];
        // The points spent are what lies above the level's base value: a strength of 50 with a
        // base of 35 gives 15.
        int Spent(int value, int stat) => stat < baseValues.Length ? value - baseValues[stat] : 0;

        // The potion addition is passed on as a number of its own and plays no part in working out
        // the points spent.
        Show(Strength, Text.Strength, info.mStrength, info.mStrengthPotion);
        Show(Wisdom, Text.Wisdom, info.mWisdom, info.mWisdomPotion);
        Show(Vitality, Text.Vitality, info.mVitality, info.mLifePotion);
        Show(Ki, Text.Ki, info.mKi, info.mManaPotion);
        _CharStatLabel?.Text = $"{info.mStatPoint}";

        void Show(int stat, int name, int value, int bonus)
        {
            // A layout with fewer than four rows skips the stats that have no row.
            if (stat < _CharacterStatInfoS.Length)
                _CharacterStatInfoS[stat].SetStat(name, value, bonus, Spent(value, stat));
        }
    }

    private void SetSymbol(G_AVATAR_INFO info)
    {
        // Without a guild the tribe's symbol is shown; with one, the guild's mark in the guild's
        // colour.
        if (info.mGuildName.Length == 0)
            VLUIUtil.SetImageSprite(_Symbol, VLTribeUtil.GetTribeSYMBOLIconIndex(info.RealTribe));
        else
            VLUIUtil.SetImageSprite(
                _Symbol,
                VLGuildUtil.GetGuildSymbolIconId(info.mGuildMarkSort),
                VLGuildUtil.GetGuildMarkColor(info.mGuildMarkColor)
            );
    }

    private void SetTribeBG(G_AVATAR_INFO info)
    {
        // Tribes count from 1 and the array from 0, so RealTribe 2 shows entry 1 and hides the
        // others. A tribe outside the array's range hides them all.
        for (var tribe = 0; tribe < _TribeBG.Length; tribe++)
            _TribeBG[tribe].SetActive(info.RealTribe == tribe + 1);
    }
}
