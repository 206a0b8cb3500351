/*
 * Lets the game's own preview component assemble nine characters, one for each tribe and weapon,
 * and photographs them on one sheet. The studio opens the bundles, the asset server is given them,
 * and the game data is loaded before the first preview is made. Hero varies the equipment from
 * picture to picture so that few pictures cover many looks.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Engine.Assets;
using Lotus.Protocol;
using Slot = Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Desktop.Tests.Figures;

/// <summary>Characters as the game itself puts them together, with their glows, flags and pets.</summary>
public sealed class PreviewSheetTests : EngineTest
{
    private const int ModelNumbers = 1;

    [Fact]
    public void Every_tribe_is_previewed_with_each_of_its_weapons()
    {
        var studio = new FigureStudio(Host);
        // Hands the bundles that the studio has opened to the game's asset server; the studio must
        // therefore exist first.
        foreach (var bundle in Bundle.Loaded)
            VLAssetServer.SetBundle(bundle.Name, bundle);
        VLApp.LoadData();

        var sheet = new ContactSheet(columns: 5);
        for (var index = 0; index < 9; index++)
        {
            // Index 5, for example, gives tribe 2 with weapon 3.
            var (tribe, weapon) = (index / 3 + 1, index % 3 + 1);
            var preview = studio.Place<VLUIPC>(yaw: 160);
            preview.Set(
                Hero(tribe, weapon, index),
                ModelNumbers,
                0,
                asyncLoading: false,
                VLUIPC.ArmedIdle,
                enableRotate: false
            );
            // Parts such as glows and flags need time to develop, and they only move while in
            // view.
            studio.RunInView(seconds: 1);
            studio.Shoot(sheet, $"tribe {tribe}, weapon {weapon}", new Vector2(380, 480), middle: 1.3f, span: 3.2f);
        }

        sheet.Save("previews");
    }

    /// <summary>
    /// Each weapon shows one extra: the cape with weapon 1, a guild name with weapon 2 and clothes
    /// improved to 25 with weapon 3.
    /// </summary>
    private static G_AVATAR_INFO Hero(int tribe, int weapon, int variety)
    {
        // Grades wrap after 4, so varieties 0 to 8 give 1, 2, 3, 4, 1 and so on, and the weapon's
        // improvement is 11, 22, 33 or 44.
        var grade = variety % 4 + 1;
        var hero = new G_AVATAR_INFO
        {
            mGender = variety % 2 + 1,
            mHead = 1,
            mFace = 1,
            mWeapon = weapon,
            mGuildName = weapon == 2 ? "Reeds" : "",
            mGuildFlagState = 1,
            mGuildMemberRole = tribe,
            mGuildMarkSort = tribe,
            mGuildMarkColor = 255_230_120,
        };
        hero.mTribe[0] = tribe;
        hero.mEquipInfo[Slot._00_PET].mIndex = grade;
        hero.mEquipInfo[Slot._01_CAPE].mIndex = weapon == 1 ? grade : 0;
        hero.mEquipInfo[Slot._06_SHOES].mIndex = grade;
        hero.mEquipInfo[Slot._02_CLOTHES] = new ITEM_FACTOR { mIndex = grade, mImprove = weapon == 3 ? 25 : 0 };
        hero.mEquipInfo[Slot._05_WEAPON] = new ITEM_FACTOR { mIndex = grade, mImprove = grade * 11 };
        return hero;
    }
}
