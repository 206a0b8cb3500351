/*
 * Checks the character formulas against hand-worked sums on tiny tables. The constructor loads
 * gear, level and pet rows whose numbers differ enough to show which source reached a total. Each
 * test then sets fields on the shared character Me and calls the VLPCUtil getters or Statistic
 * directly. Dress builds a full outfit and Compute maps a figure's name to its getter, so one
 * theory and the allocation test can share the Figures list. The last tests turn to level names
 * and to the ties that block a rename or a tribe change.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Character;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Rules.VLPCUtil;

namespace Lotus.Client.Tests.Rules;

public sealed class StatisticTests : RuleTest
{
    private const int Gear = 500;
    private const int Jewel = 600;
    private const int Cat = 700;
    private const int Dragon = 90185;

    public StatisticTests()
    {
        // Each gear figure from health to critical defence is 100, so eleven pieces give 1100 and
        // the jewel's 7 stays visible in the last digit. The jewel's 9s and the gear's 900 stay
        // out of the totals: vitality comes to 10 + 11 x 1 = 21, and stun to 250 / 100 = 2.5.
        TestTables.Fill(
            "item_info",
            "index,grade,vitality,ki,strength,wisdom,health,mana,attack_power,defense_power,attack_success,"
                + "attack_block,element_attack,element_defense,critical,critical_defense,stun",
            $"{Gear},3,1,1,1,1,100,100,100,100,100,100,100,100,100,100,900",
            $"{Jewel},3,9,9,9,9,7,7,7,7,7,7,7,7,7,7,250"
        );
        // Each cell holds two bases. Tests that skip Dress start from the first (100 life, 1000
        // attack), the dressed character from the second (500 life, 110 attack).
        TestTables.Fill(
            "level_info",
            "life,mana,attack_power,defense_power,attack_success,attack_block,element_attack,element_defense",
            "100 500,1 210,1000 110,1 55,1 33,1 22,1000 11,1 6"
        );
        // At full experience both pets offer 150 life and 1500 attack, more than the undressed
        // owner's 100 and 1000, which makes a cap at the owner's value visible.
        TestTables.Fill(
            "pet_info",
            "item,max_experience,abilities,life,attack,element_attack,critical_defense,experience,abnormal_defense",
            $"{Cat},1000,1 1 1 1 1 1 1 1 1 1,0 150,0 1500,0 1100,0 55,0 120,0 30 10",
            $"{Dragon},1000,1 1 1,0 150,0 1500"
        );
    }

    /// <summary>
    /// Whole-number figures drop their fraction instead of rounding: life sums to 1876.97 and
    /// attack to 1383.62, yet 1876 and 1383 are expected.
    /// </summary>
    public static TheoryData<string, float> Figures =>
        new()
        {
            // level + 11 pieces + growth + collection + costume + attribute + potions + jewel
            { "life", 1876 }, // 500 + 1100 + 70 + 21 x 8.57 + 20 + 7
            { "mana", 1626 }, // 210 + 1100 + 70 + 31 x 6.12 + 50 + 7
            { "attack", 1383 }, // 110 + 1100 + 5 + 10 + 70 + 41 x 1.72 + 11.1 + 7
            { "defence", 1288 }, // 55 + 1100 + 1 + 2 + 20 + 70 + 41 x 0.82 + 7
            { "hit", 1252 }, // 33 + 1100 + 4 + 30 + 51 x 1.14 + 20 + 7
            { "block", 1214 }, // 22 + 1100 + 6 + 40 + 51 x 0.57 + 10 + 7
            { "element attack", 1295 }, // 11 + 1100 + 8 + 9 + 60 + 100 + 7
            { "element defence", 1315 }, // 6 + 1100 + 3 + 9 + 50 + 140 + 7
            { "critical", 117.5f }, // (1100 + 8 + 60 + 7) / 10
            { "critical defence", 110.7f },
            { "costume", 70 },
            { "ailment defence", 0.8f },
            { "stun", 2.5f },
        };

    [Theory]
    [MemberData(nameof(Figures))]
    public void AFullyDressedCharacterAddsUp(string figure, float expected)
    {
        Dress();

        Assert.Equal(expected, Compute(figure), tolerance: 0.001f);
    }

    [Fact]
    public void FiguresAndSkillValuesAllocateNothing()
    {
        Dress();
        TestTables.LoadDemo();
        Me.mEquipInfo[0] = Item(Dragon);
        Me.mEquipInfo[5] = Item(61013, improve: 5, melt: 5);
        Me.mA_StepInfo[0] = Me.mA_BonusInfo[0] = Me.mQigongInfo[0, 1] = 30;
        // Figures builds new data on each read, so the names are copied out before measuring
        // starts.
        string[] figures = [.. Figures.Select(row => (string)row[0])];

        // The first pass takes any one-time allocations, leaving only the cost of repeated calls
        // for the second.
        ComputeAll();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ComputeAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // It captures figures but is never turned into a delegate, so calling it puts no closure
        // on the heap. Any call added here must also allocate nothing on its second run.
        void ComputeAll()
        {
            foreach (var figure in figures)
                Compute(figure);
            VLSkillUtil.GET_SKILL_MANA_USE_VALUE(
                8,
                VLSkillUtil.GetCurrSkillLv(8) + VLSkillUtil.GetSpecialSkillLevel(8)
            );
            VLSkillUtil.GetAttackRadius(1, 1, 8);
            VLSkillUtil.IsBuffSkill(8);
            VLSkillUtil.CanUseRegionSkill(Vector3.Zero);
        }
    }

    /// <summary>
    /// The base of 1000 grows by 1.55, 1.72 or 1.63 per point of strength for weapon 1, 2 or 0, so
    /// 100 points add 155, 172 or 163. Dress picks weapon 2, hence the 1.72 in Figures.
    /// </summary>
    [Theory]
    [InlineData(1, 1155)]
    [InlineData(2, 1172)]
    [InlineData(0, 1163)]
    public void StrengthCountsByWeapon(int weapon, int attack)
    {
        (Me.mWeapon, Me.mStrength) = (weapon, 100);

        Assert.Equal(attack, GET_ATTACK_POWER_FROM_MY_CHAR(Me, isWithBuff: true));
    }

    /// <summary>
    /// The Cat's bonus is cut to what the owner has without the buff: 100 + min(150, 100) = 200
    /// life and 1000 + 1000 + 200 = 2200 attack. The Dragon's counts in full: 100 + 150 = 250 and
    /// 1000 + 1500 + 200 = 2700.
    /// </summary>
    [Theory]
    [InlineData(Cat, 200, 2200)]
    [InlineData(Dragon, 250, 2700)]
    public void OnlyTheGreatPetsAddMoreThanTheirOwnerHas(int pet, int life, int buffedAttack)
    {
        Me.mEquipInfo[0] = Item(pet, experience: 1000);

        Assert.Equal(life, GET_LIFE_FROM_MY_CHAR(Me));
        Assert.Equal(buffedAttack, (int)Statistic.Attack.Of(Me, buffValue: 200));
    }

    [Fact]
    public void APetsOtherAbilitiesHaveAHigherCapOrNone()
    {
        Me.mEquipInfo[0] = Item(Cat, experience: 1000);

        // Here the cap includes the buff. Without one, the Cat's 1100 is cut to the owner's 1000;
        // with 200 the limit is 1200, so the result is 1000 + 200 + 1100 = 2300.
        Assert.Equal(2000, (int)Statistic.ElementAttack.Of(Me));
        Assert.Equal(2300, (int)Statistic.ElementAttack.Of(Me, buffValue: 200));
        // These abilities count although the undressed owner brings none: the table's 55 and 120
        // are tenths and come out as 5.5 and 12.
        Assert.Equal(5.5f, GET_CRITICAL_DEFENSE_FROM_MY_CHAR_FLOAT(Me));
        Assert.Equal(12, GET_EXP_BOUNS_FROM_MY_CHAR_FLOAT(Me));
        Assert.Equal(0.4f, GET_ABNORMAL_DEF_FROM_MY_CHAR_FLOAT(Me));
    }

    /// <summary>
    /// All sockets are filled, so only the count limits the sum: -1 counts as none, 2 adds 2 x 7,
    /// and 9 is held to 5 x 7 = 35.
    /// </summary>
    [Theory]
    [InlineData(-1, 100)]
    [InlineData(2, 114)]
    [InlineData(9, 135)]
    public void AtMostFiveJewelsCount(int sockets, int life)
    {
        Me.mEquipInfo[3].mSocketCount = sockets;
        Me.mEquipInfo[3].mSocketInfo[..].Fill(Jewel);

        Assert.Equal(life, GET_LIFE_FROM_MY_CHAR(Me));
    }

    [Fact]
    public void TrainingIsAddedAfterTheBuff()
    {
        // Step 1 reads the first listed row of category 1, whose two entries for ability 1 give 1
        // + 2 = 3. The later row of that category would have shown up as 8.
        TestTables.Fill("fiveele_info", "index,category,abilities", "9,1,1 1 1 2", "3,2,1 4", "1,1,1 8", "4,4,1 16");
        // Position 1 in mA_BonusInfo reads the row with index 2, where 99 belongs to ability 2 and
        // only 20 to ability 1. The 40 of row 50 is not part of the expected sum, although
        // position 49 is set too.
        TestTables.Fill("mastery_info", "index,abilities", "1,1 10", "2,2 99 1 20", "50,1 40");
        TestTables.Fill(
            "qigong_info",
            "tries_and_grids,abilities_1,abilities_2",
            "20 1,0 1 100 0 1 200 0 1 400,0 1 800"
        );
        Me.mA_StepInfo[0] = Me.mA_BonusInfo[1] = Me.mA_BonusInfo[49] = 1;
        // Two tries take the first two triples, 100 + 200 = 300; the 400 and the second column's
        // 800 stay out.
        Me.mQigongInfo[0, 1] = 2;

        Assert.Equal(3, VLUIFiveEleDlg.GetFiveEleStats(E_FIVEELE_STAT_TYPE.ATTACK_POWER));
        Assert.Equal(20, VLUIFiveEleDlg.GetMasteryStats(E_FIVEELE_STAT_TYPE.ATTACK_POWER));
        Assert.Equal(1500 + 3 + 20 + 300, Statistic.Attack.Of(Me, buffValue: 500));
    }

    /// <summary>
    /// Numbering restarts after 112, 145 and 157, and the rows sit on both sides of each edge: 145
    /// shows 145 - 112 = 33, and 146 shows 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(112, "112")]
    [InlineData(113, "1 Adept")]
    [InlineData(145, "33 Adept")]
    [InlineData(146, "1 Master")]
    [InlineData(157, "12 Master")]
    [InlineData(158, "1 Sage")]
    public void LevelsAreShownWithinTheirBand(int level, string shown)
    {
        LoadTexts();

        Assert.Equal(shown, $"{GetPCDisplayLevel(level)}{GetPCGradeName(level)}");
    }

    [Fact]
    public void TheFirstTieToANameIsTheOneReported()
    {
        var mail = VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET.mMailboxInfo[3];
        // The mail is already addressed and dated now, but it ties nobody until mLimitTime is set
        // below, so the first assertion still finds the character free.
        var now = (int)Host.Calendar.GetUtcNow().ToUnixTimeSeconds();
        (mail.mSender, mail.mReceiver, mail.mSendTime) = ("Bo", "Mei", now);
        (Action Tie, int OnRename, int OnTribeChange)[] fromLastToFirst =
        [
            (() => Me.mGuildNameForPermit = "Pines", 97208, 97208),
            (() => Me.mGuildName = "Reeds", 97207, 97207),
            (() => Me.mPartyName = "Bo", 97206, 97206),
            (() => Me.mFriendInfo[29] = "Bo", 97211, 97211),
            (() => mail.mLimitTime = 60, 99736, 97211),
            (() => VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteName[0, 9] = "Mei", 97205, 97205),
            (() => VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeMaster_2[0, 11] = "Mei", 97204, 97204),
            (() => Me.mShopInvenInfo[24] = Item(Gear), 97203, 97203),
        ];

        Assert.True(IsOkReAvatarTribeOrName(Me, rename: true));
        // Ties pile up, and each new one must win over those set before it, so a new entry belongs
        // in the list at its priority. The mail ties only a rename: a tribe change still reports
        // the friend entry's 97211.
        foreach (var (tie, onRename, onTribeChange) in fromLastToFirst)
        {
            tie();
            Assert.Equal((onRename, onTribeChange), (TieToOldIdentity(Me, true), TieToOldIdentity(Me, false)));
        }
    }

    /// <summary>Each slot holds the same piece, enhanced by as many percent as the slot's number.</summary>
    private static void Dress()
    {
        // Steps are worth tenths of a percent: the piece in slot 5 reads 50 and gains 5 on its
        // 100.
        TestTables.Fill("item_enhance_info", ["rise", .. Enumerable.Range(0, 12).Select(step => $"{10 * step}")]);
        // Bonuses are in hundredths: the first four give 10 attack, 20 defence, 30 hit and 40
        // block.
        TestTables.Fill("weapon_collection_info", "items,bonuses", "1 2,1000 2000 3000 4000 5000 6000 7000 800");
        Collect(1, items: 2);
        (Me.mTribe[0], Me.mWeapon, Me.mVitality, Me.mKi, Me.mStrength, Me.mWisdom) = (2, 2, 10, 20, 30, 40);
        (Me.mLifePotion, Me.mManaPotion, Me.mStrengthPotion, Me.mWisdomPotion) = (1, 2, 3, 4);
        (Me.mElementAttackPotion, Me.mElementDefensePotion) = (5, 7);
        // Slot 0 is left out because the tests put a pet there.
        for (var slot = 1; slot < Me.mEquipInfo.Length; slot++)
            Me.mEquipInfo[slot] = Item(Gear, improve: slot);
        (Me.mEquipInfo[5].mSocketCount, Me.mEquipInfo[5].mSocketInfo[1]) = (2, Jewel);
    }

    /// <summary>
    /// Names must match the keys in Figures. A name without its own arm, "stun" among them, is
    /// answered with the stun value.
    /// </summary>
    private static float Compute(string figure) =>
        figure switch
        {
            "life" => GET_LIFE_FROM_MY_CHAR(Me),
            "mana" => GET_MANA_FROM_MY_CHAR(Me),
            "attack" => GET_ATTACK_POWER_FROM_MY_CHAR(Me, false),
            "defence" => GET_DEFENSE_POWER_FROM_MY_CHAR(Me, false),
            "hit" => GET_ATTACK_SUCCESS_FROM_MY_CHAR(Me, false),
            "block" => GET_ATTACK_BLOCK_FROM_MY_CHAR(Me, false),
            "element attack" => GET_ELEMENT_ATTACK_POWER_FROM_MY_CHAR(Me, false),
            "element defence" => GET_ELEMENT_DEFENSE_POWER_FROM_MY_CHAR(Me, false),
            "critical" => GET_CRITICAL_FROM_MY_CHAR_BY_FLOAT(Me, false),
            "critical defence" => GET_CRITICAL_DEFENSE_FROM_MY_CHAR_FLOAT(Me),
            "costume" => GET_EQUIP_COUSTUM_ENHANCE_FROM_MY_CHAR_FLOAT(Me),
            "ailment defence" => GET_ABNORMAL_DEF_FROM_MY_CHAR_FLOAT(Me),
            _ => GET_SKILL_STUN(Me),
        };
}
