/*
 * Checks what the tables answer once they are loaded: which column feeds which field, how lists
 * and ranges are parsed, which rows are refused, and which row or fallback a lookup picks. Most
 * tests fill a table with a few rows through TestTables.Fill, which needs only the columns that
 * matter; those that depend on the exact text use FillRaw or WithBundle. The lookups are static
 * and see the latest fill, so a table must be filled before it is asked.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Testing;

namespace Lotus.Client.Tests.Tables;

public sealed class TableLookupTests : EngineTest
{
    [Fact]
    public void ItemsAndMonstersSkipTheServersColumns()
    {
        // Nearly every cell holds its own column number, so the values expected below name the
        // column that each field is read from. In a list the first value does so.
        var item = Enumerable.Range(0, 54).Select(c => c is 28 or 29 or 31 or 51 ? $"({c})(1)(2)" : $"{c}").ToArray();
        (item[0], item[2]) = ("7", "260");
        TestTables.FillRaw("item_info", $"h\n{string.Join(',', item)}");
        Assert.True(VLItemDataTable.TRY_GET_ITEM_DATA(7, out var i));
        Assert.Equal(VLEnum.E_ITEM_GRADE.GRADE_4, i.mType);
        Assert.Equal(
            [10, 13, 16, 27, 29, 31, 36, 39, 42, 50, 51, 53],
            new[]
            {
                i.mBuyCost,
                i.mGainSkillNumber,
                i.mStrength,
                i.mCritical,
                i.mBonusSkillSize[0],
                i.mPotionType[0],
            }.Concat([i.mBoundItemState, i.mCriticalDefense, i.mDescribe, i.mMana, i.mAppear[0], i.mCondition])
        );

        // The list has one entry for each model. Rows 1 and 2 share model 7, so only the first of
        // them appears. Blank cells read as 0, and of the values used here only a 1 in blocks
        // turns the collision check on. The height of 3.5 comes from the 35, counted in tenths.
        TestTables.Fill("monster_info", "index,model,size,tribe,blocks", "1,7,20 35 10,3,2", "2,7", "3,9,,,1");
        var models = VLMonsterDataTable.MonsterList!;
        Assert.Equal([(1, 3, false), (3, 0, true)], models.Select(m => (m.mIndex, m.mTribe, m.mCollisionCheck)));
        Assert.Equal((0.5f, 3.5f), (models[0].ObjectRadius, models[0].ObjectHeight));
    }

    [Fact]
    public void ReadsEveryKindOfList()
    {
        // Fifty records of three parts each. Part 2 of the last record is value 49 * 3 + 2 = 149,
        // counted from 0, which is -50. The text in the middle shows that parts not asked for are
        // not parsed.
        var triples = string.Concat(Enumerable.Range(1, 50).Select(i => $"({i})(unread)({-i})"));
        var row = new TableRow([triples, "(1)(x)", "5|x|7", "(1)(2)(3)(4)(5)(6)", "(1.5)(2e1)"]);

        Assert.Equal(-50, row.Interleaved(0, records: 50, parts: 3, part: 2)[49]);
        // A lenient list puts 0 both for a value that is no number and for one that is missing, so
        // places are kept. The bar list below drops what it cannot read, and later values move up.
        Assert.Equal([1, 0, 0], row.LenientInts(1, 3));
        Assert.Equal([5, 7], row.BarList(2));
        // Three rows of two, filled row by row: [1, 0] is value 1 * 2 + 0 = 2, counted from 0,
        // which is 3.
        Assert.Equal(3, row.Grid(3, 3, 2)[1, 0]);
        Assert.Equal([1.5f, 20], row.Reals(4, 2));
        // Asking for more than the six values present must end in a FormatException, however large
        // the count.
        Assert.Throws<FormatException>(() => row.Ints(3, int.MaxValue));
    }

    [Fact]
    public void MaterialsAreThoseOfTheLastFile()
    {
        TestTables.Fill("item_enhance_info", "material_3", "512");
        Assert.True(VLItemEnhanceDataTable.IsMaterialItem(512));
        Assert.False(VLItemEnhanceDataTable.IsMaterialItem(0));

        // A file without rows takes 512 away again, but 99336 counts as a material although no row
        // names it.
        TestTables.Fill("item_enhance_info", "material_3");
        Assert.False(VLItemEnhanceDataTable.IsMaterialItem(512));
        Assert.True(VLItemEnhanceDataTable.IsMaterialItem(99336));
    }

    /// <summary>
    /// With one hit at frame 10 the window runs from 9 to 15, both included. With hits at 8 and 14
    /// it is narrower: 11 falls between them for both tables, and 6 is early enough only for a
    /// normal attack. An attack without a row, or with no hits, never lands.
    /// </summary>
    [Theory]
    [InlineData(1, 8.9f, false, false)]
    [InlineData(1, 9, true, true)]
    [InlineData(1, 15, true, true)]
    [InlineData(1, 15.1f, false, false)]
    [InlineData(2, 6, true, false)]
    [InlineData(2, 11, false, false)]
    [InlineData(2, 15, true, true)]
    [InlineData(3, 10, false, false)]
    [InlineData(157, 10, false, false)]
    public void HitWindowsDependOnTheNumberOfHits(int attack, float frame, bool normalHits, bool skillHits)
    {
        // The third column is what the attack number is matched with here, while in the skill
        // table it is the skill's index. Skill 1 is listed twice there, and the later row, with
        // frame 10, is the one that counts.
        TestTables.Fill("pc_normal_attack_hit_frame", "tribe,weapon,hits,frames", "1,2,1,10", "1,2,2,8 14");
        TestTables.Fill("pc_skill_attack_hit_frame", "skill,hits,frames", "1,1,99", "1,1,10", "2,2,8 14", "3,0");

        Assert.Equal(normalHits, VLPCNormalAttackHitFrameTable.CHECK_HIT_FRAME(frame, 1, 2, attack));
        Assert.Equal(skillHits, VLPCSkillAttackHitFrameTable.CHECK_HIT_FRAME(frame, attack));
    }

    /// <summary>
    /// The row under test follows the header, hence ERROR(2). The tribe in the buff icon message is
    /// one less than the cell: 4 is reported as 3.
    /// </summary>
    [Theory]
    [InlineData("pc_normal_attack_hit_frame", "1,1,0,", "ERROR(2)")]
    [InlineData("pc_skill_attack_hit_frame", "157,1,(1)", "ERROR(2)")]
    [InlineData("pc_skill_attack_hit_frame", "1,-1,", "ERROR(2)")]
    [InlineData("buff_icon_info", "4,0,1", "Invalid Tribe(3)!!")]
    [InlineData("buff_icon_info", "1,22,1", "Invalid InfoIdx(22)!!")]
    [InlineData("content_active_info", "2,1,,,,,", "ERROR(2)")]
    [InlineData("pet_info", "text,0", "Invalid index(0)!!")]
    [InlineData("weapon_compose_info", "0", "VLWeaponDataTable.Setup>")]
    [InlineData("help_info", "0,", "Invalid IconID(0)!!")]
    public void RefusesRows(string table, string row, string complaint)
    {
        TestTables.FillRaw(table, $"h\n{row}");
        Assert.Contains(complaint, Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Key 120 finds wave zone 402, as it reaches level 100. Key 50 takes 403, the first row it
    /// reaches, although 404 matches it exactly. Key 3 reaches none and gets 401. In the second
    /// table 50 lies in both ranges and the first wins. The other two need an exact match, or they
    /// give 201 and 145.
    /// </summary>
    [Theory]
    [InlineData(120, 402, 900, 201, 145)]
    [InlineData(50, 403, 901, 301, 120)]
    [InlineData(3, 401, 902, 201, 145)]
    public void ScansTakeTheFirstRowThatFitsOrAFallback(int key, int wave, int premium, int mission, int maxLevel)
    {
        TestTables.Fill("monster_wave_info", "zone,level", "402,100", "403,40", "404,50");
        TestTables.Fill("predungeon_info", "levels,zone", "30 50,901", "1 60,902");
        TestTables.Fill("missiondungeon_info", "level,zone", "50,301");
        TestTables.Fill("level_limit_info", "world,max_level", "50,120", "50,130");

        Assert.Equal(wave, VLMonsterWaveDataTable.GetZoneNumByUserLv(key));
        Assert.Equal(premium, VLPreDungeonDataTable.GetZoneNumByUserLv(key));
        Assert.Equal(mission, VLMissionDungeonDataTable.GetZoneNumByUserLv(key));
        Assert.Equal(maxLevel, VLLevelLimitDataTable.GET_SERVER_MAX_LEVEL(key));
    }

    /// <summary>
    /// Text around the brackets is ignored. A single bracket pair gives no range at all and one
    /// error, and a bad second value still leaves the first. An unclosed bracket gives zeros
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData("from (30) to (39)!", 30, 39, 0)]
    [InlineData("(30)", 0, 0, 1)]
    [InlineData("(30)(x)", 30, 0, 1)]
    [InlineData("(30)(39", 0, 0, 0)]
    public void ReadsALevelRangeLeniently(string cell, int min, int max, int errors)
    {
        VL_PREDUNGEON_DATA.ParseUserLevel(cell, out var readMin, out var readMax);
        Assert.Equal((min, max, errors), (readMin, readMax, TakeErrors().Length));
    }

    [Fact]
    public void DerivedArraysComeOnlyFromWholeFiles()
    {
        // Only rows of type 0 give their upper level, sorted: 60 and 45 become 45 and 60, and the
        // 90 of type 1 is left out. The raid zones are sorted too, and the second 603 is dropped.
        TestTables.Fill("warzone_info", "type,levels", "0,1 60", "1,1 90", "0,1 45");
        TestTables.Fill("guildraid_info", "zone", "603", "601", "603");
        Assert.Equal([45, 60], VLWarZoneDataTable.RegularWarMaxLvArray);

        // The row for zone 700 is good, but the next one is not, so the array keeps the zones of
        // the last file that was read to its end.
        TestTables.FillRaw("guildraid_info", "h\n1,700,1,(1)(1)\nbad");
        TakeErrors();
        Assert.Equal([601, 603], VLGuildRaidDataTable.DummyZoneNumber);
    }

    [Theory]
    [InlineData("", "Failed to Load(3)!!")]
    [InlineData("h\n1,5,x", "ERROR(3)!!")]
    public void ABadPortalFileEndsTheSetUp(string badFile, string complaint)
    {
        TestTables.Fill("zone_info", "index,terrain_size,map_correction", "1..4,1|1|1,0|0");
        TestTables.WithBundle(
            "data_client",
            [
                new("z001_portal_info.csv", "h\n2,5\n1,0\n1,6,1.5,2,3,9"),
                new("z003_portal_info.csv", badFile),
                new("z004_portal_info.csv", "h"),
            ],
            VLPortalDataTable.Setup
        );

        Assert.Contains(complaint, Assert.Single(TakeErrors()));
        Assert.True(VLPortalDataTable.TRY_GET_PORTAL_DATA_LIST(1, out var portals));
        Assert.Equal([(6, new Vector3(1.5f, 2, 3))], portals.Select(portal => (portal.mZoneNumber, portal.mPos)));
        Assert.False(VLPortalDataTable.TRY_GET_PORTAL_DATA_LIST(2, out _));
        Assert.False(VLPortalDataTable.TRY_GET_PORTAL_DATA_LIST(4, out _));
    }

    [Fact]
    public void WarpsLeaveOutTheCurrentZone()
    {
        var here = VL_GLOBAL_DATA.CUR_ZONE_NUMBER;
        TestTables.Fill(
            "zone_teleport_info",
            "tribe,category_and_levels,destination",
            $"1,1,{here}",
            "1,1,777",
            "2,1,8",
            "1,2,9"
        );

        // Each of the other rows fails on one point: the first leads to the current zone, the
        // third belongs to another tribe and the fourth to another category.
        VLZoneTeleportDataTable.TRY_GET_ZONE_TELEPORT_DATA(1, VLEnum.E_ZONE_TELEPORT_TYPE.FIELD, out var warps);
        Assert.Equal(777, Assert.Single(warps).mAutoMove[0]);
    }

    [Fact]
    public void AnInactiveSwitchHidesItsValuesButNotItsRow()
    {
        TestTables.Fill("content_active_info", "index,active,data,params_2", "1,TRUE,on,4|5", "2,false,off,4|5");

        // Positions count from 0, so 1 picks the 5 of 4|5. A negative position and a list that was
        // left blank are answered with false, not with an exception.
        Assert.Equal((true, 5), (VLContentDataTable.TRY_GET_INT_PARAM2(1, 1, out var value), value));
        Assert.False(VLContentDataTable.TRY_GET_INT_PARAM2(1, -1, out _));
        Assert.False(VLContentDataTable.TRY_GET_INT_PARAM1(1, 0, out _));
        Assert.False(VLContentDataTable.TRY_GET_INT_PARAM2(2, 0, out _));
        Assert.Equal((false, ""), (VLContentDataTable.TRY_GET_DATA(2, out var text), text));
        Assert.True(VLContentDataTable.TRY_GET_CONTENT_DATA(2, out _));
    }

    [Fact]
    public void OnlyWebAddressesAreKept()
    {
        // The help lookup below takes no index, so the row it finds depends on this server code.
        VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.ph;
        TestTables.Fill("content_active_info", "index,data", "76,file:///etc/passwd");
        TestTables.Fill("global_help_info", "index,home,terms", "2,https://example.org/home,javascript:alert(1)");

        Assert.Equal(2, TakeErrors().Length);
        // A refused address is replaced by an empty text and logged once, but its row stays. The
        // lookup therefore still succeeds here, unlike the one for an inactive switch.
        Assert.Equal((true, ""), (VLContentDataTable.TRY_GET_DATA(76, out var store), store));
        Assert.True(VLGobalHelpDataTable.TRY_GET_GLOBAL_HELP_DATA(out var region));
        Assert.Equal(("https://example.org/home", ""), (region.mHome, region.mTerms));
    }
}
