/*
 * Writes a skill's icon, name, description and option values into the details panel.
 * SetSkillInfoData blanks the lines, reads the level and bonus, and fills the grade line and the
 * options for this level and the next. CheckSkillLabel then runs last and takes away what does not
 * apply to an unlearned or fully raised skill. The two ability lists are fields that one step
 * fills and a later one reads, so the order of the calls matters.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Rules.VLSkillUtil;

namespace Lotus.Client.UI.Character;

/// <summary>The chosen skill's details: what it does at its level, and at the next.</summary>
public sealed class VLUISkillInfo : Component
{
    [Wired]
    private Image _SkillIcon = null!;

    [Wired]
    private Label _SkillScriptLabel = null!;

    [Wired]
    private Label _SkillNameLabel = null!;

    [Wired]
    private VLUISkillInfoStatSet _SkillGradeTextSet = null!;

    [Wired]
    private VLUISkillInfoStatSet[] _SKillOptionStat = [];

    [Wired]
    private VLUISkillInfoStatSet[] _NotLearnSkillInfoLabel = [];

    [Wired]
    private Label _SkillNotLearnLabel = null!;

    [Wired]
    private Label _SkillMaxLabel = null!;

    /// <summary>
    /// The grade line, option lines and not-learned lines together, so that one loop can blank
    /// them. OnCreate fills it; before that the reset methods have nothing to act on.
    /// </summary>
    private readonly List<VLUISkillInfoStatSet> _SKillOptionStatList = [];
    private List<SkillAbilityRow>? _CurrSkillAblity;
    private List<SkillAbilityRow>? _NextSkillAblity;

    public void SetSkillInfoData(int skill)
    {
        // Blanked first, because a skill with fewer options than the one before would otherwise
        // keep that one's last lines.
        TextSetReset();
        if (!VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            return;

        VLUIUtil.SetImageSprite(_SkillIcon, data.mDataNumber2D);
        _SkillNameLabel.Text = VLStringTable.Get(data.mNameID);
        _SkillScriptLabel.Text = VLStringTable.Get(data.mDescribe);

        var level = GetCurrSkillLv(skill);
        // Capped at the highest level: with a maximum of 10, level 4 gives 5 and level 10 gives 10
        // again, whose column CheckSkillLabel then clears.
        var next = Math.Min(level + 1, data.mMaxUpgradePoint);
        var bonus = GetSpecialSkillLevel(data.mIndex);
        SetSkillLvValue(level, next, bonus);
        SetSkillAblity(data, level, next, bonus);
        CheckSkillLabel(data, level);
        Owner.SetActive(true);
    }

    public void TextSetReset()
    {
        foreach (var row in _SKillOptionStatList)
            row.SetOffStat();
    }

    public void TextSetLeftOff()
    {
        foreach (var row in _SKillOptionStatList)
            row.SetOffLeft();
    }

    public void TextSetRightOff()
    {
        foreach (var row in _SKillOptionStatList)
            row.SetOffRight();
    }

    protected override void OnCreate()
    {
        _SKillOptionStatList.Add(_SkillGradeTextSet);
        // Runs to the longer of the two arrays, with a check for each, so they may differ in
        // length.
        for (var i = 0; i < Math.Max(_SKillOptionStat.Length, _NotLearnSkillInfoLabel.Length); i++)
        {
            if (i < _SKillOptionStat.Length)
                _SKillOptionStatList.Add(_SKillOptionStat[i]);
            if (i < _NotLearnSkillInfoLabel.Length)
                _SKillOptionStatList.Add(_NotLearnSkillInfoLabel[i]);
        }
    }

    private void SetSkillLvValue(int level, int next, int bonus)
    {
        var word = VLStringTable.Get(SkillText.Level);
        // A level below 0 is shown as 0.
        var shown = Math.Max(level, 0);
        if (bonus >= 1)
            _SkillGradeTextSet.SetNonTitleStat($"{word} {shown:n0}(+{bonus})", $"{word} {next:n0}(+{bonus})");
        else
            _SkillGradeTextSet.SetNonTitleStat($"{word} {shown:n0}", $"{word} {next:n0}");
    }

    private void SetSkillAblity(VL_SKILL_DATA data, int level, int next, int bonus)
    {
        GET_SKILL_ABLILITY_LIST(data, level, bonus, ref _CurrSkillAblity);
        GET_SKILL_ABLILITY_LIST(data, next, bonus, ref _NextSkillAblity);
        for (var i = 0; i < Math.Min(_CurrSkillAblity.Count, _SKillOptionStat.Length); i++)
        {
            var now = _CurrSkillAblity[i];
            // Options are paired by position in the two lists. If the next level has fewer, the
            // right side stays empty.
            var right = i < _NextSkillAblity.Count ? OptionText(_NextSkillAblity[i], bonus) : "";
            _SKillOptionStat[i].SetStat(VLStringTable.Get(now.TextId), OptionText(now, bonus), right);
        }
    }

    private void CheckSkillLabel(VL_SKILL_DATA data, int level)
    {
        _SkillNotLearnLabel.Enabled = _SkillMaxLabel.Enabled = false;
        // The reset also wipes the grade line and the option lines just written, leaving the first
        // level's values in the not-learned lines. The null-forgiving mark on the list relies on
        // SetSkillAblity having run before.
        if (level < 1)
        {
            _SkillNotLearnLabel.Enabled = true;
            TextSetReset();
            for (var i = 0; i < Math.Min(_NextSkillAblity!.Count, _NotLearnSkillInfoLabel.Length); i++)
            {
                var first = _NextSkillAblity[i];
                // A bonus of 0 is passed so that the plain value appears, even if the skill has
                // bonus levels.
                _NotLearnSkillInfoLabel[i].SetNotLearnStat(VLStringTable.Get(first.TextId), "", OptionText(first, 0));
            }
        }
        else if (level >= data.mMaxUpgradePoint)
        {
            _SkillMaxLabel.Enabled = true;
            // Level and next level are the same here, so the right column, the grade line's
            // included, would repeat the left.
            TextSetRightOff();
        }
    }

    /// <summary>
    /// The extra part is the difference of the two values: 20 raised to 26 gives 20 with an extra
    /// of 6.
    /// </summary>
    private static string OptionText(SkillAbilityRow row, int bonus) =>
        GetOptionStr(row.Ability, row.Value, row.RaisedValue - row.Value, bonus);

    /// <param name="extra">What the bonus levels add to the value.</param>
    private static string GetOptionStr(E_SKILL_ABILITY ability, float value, float extra, int bonus)
    {
        var text = GetSkillEndWord(ability, value);
        if (bonus < 1)
            return text;
        // Mana recovery shows its extra whatever its size and without a plus sign, unlike the
        // abilities below.
        if (ability == E_SKILL_ABILITY.MANARECOVER)
            return $"{text}<color=#FFFF00>({GetSkillEndWord(ability, extra)})</color>";
        // An extra under 1 is left out: 0.5 adds nothing to the text, while 6 is added in yellow
        // brackets after a plus.
        return extra < 1 ? text : $"{text}<color=#FFFF00>(+{GetSkillEndWord(ability, extra)})</color>";
    }
}
