/*
 * Gives the rule tests a common starting state and short helpers for putting items, collections,
 * zones and texts in place. The avatar and world live in the static `VL_GLOBAL_DATA`, so it is
 * initialised before each test and again in `Dispose`. A derived constructor runs after this one
 * and can rely on the avatar being ready.
 */
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Protocol;
using Lotus.Testing;

namespace Lotus.Client.Tests.Rules;

/// <summary>Starts with empty tables, a blank character of the first tribe and a world at peace.</summary>
public abstract class RuleTest : EngineTest
{
    protected RuleTest()
    {
        VL_GLOBAL_DATA.Initialize();
        Me.mAvatarName = "Mei";
        Me.mTribe[0] = 1;
        Me.mLevel = 1;
    }

    /// <summary>
    /// Read anew on each use, so it follows the global avatar even if that is replaced.
    /// </summary>
    protected static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;
    protected static G_WORLD_INFO Wars => VL_GLOBAL_DATA.G_WORLD_INFO;

    public override void Dispose()
    {
        VL_GLOBAL_DATA.Initialize();
        base.Dispose();
    }

    protected static ITEM_FACTOR Item(int index, int count = 1, int improve = 0, int melt = 0, int experience = 0) =>
        new()
        {
            mIndex = index,
            mDuplication = count,
            mImprove = improve,
            mMelt = melt,
            mExperience = experience,
        };

    /// <summary>
    /// Throws when the row is missing, so a mistake in a test's table fails at once instead of
    /// passing a default row to the rule.
    /// </summary>
    protected static VL_ITEM_DATA Row(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var row) ? row : throw new KeyNotFoundException();

    /// <summary>Registers the first items of a collection.</summary>
    protected static void Collect(int collection, int items)
    {
        // The entry's position and its index are the same number, the collection's own.
        Me.mWeaponCollection[collection].mIndex = collection;
        Me.mWeaponCollection[collection].mSocket[..items].Fill(1);
    }

    /// <summary>
    /// The row has to be filled first, because the zone is then looked up in the table by its
    /// number.
    /// </summary>
    protected static void EnterZone(int number, string type = "FIELD", int map = 0, int maxHeight = 0)
    {
        TestTables.Fill(
            "zone_info",
            "index,type,map,max_height,terrain_size,map_correction",
            $"{number},{type},{map},{maxHeight},1|1|1,0|0"
        );
        VL_GLOBAL_DATA.SetCurZoneInfo(number, "", 0, VLZoneDataTable.ZoneDataDic[number]);
    }

    protected static void LoadTexts()
    {
        TestTables.MountDemo();
        // Sets up the texts again once the demo tables that hold them are mounted.
        VLStringTable.RESetup();
    }
}
