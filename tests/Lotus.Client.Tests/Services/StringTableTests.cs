/*
 * Checks how VLStringTable reads its text files, how VLLocalization falls back to English, and how
 * the character's name is put into a text. The tests look texts up by id and collect the logged
 * errors.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tests.UI;
using Lotus.Engine.Assets;

namespace Lotus.Client.Tests.Services;

public sealed class StringTableTests : InterfaceTest
{
    [Fact]
    public void ATableIsReadLeniently()
    {
        // The first line with an id is taken as the header and skipped, so 7000001 stays unknown.
        // A text starts after the first comma and loses its outer spaces and quotes, a written \n
        // becomes a line break, and a later line replaces an earlier one, even with nothing.
        string[] lines =
        [
            ",not the header",
            "7000001,the header",
            " 7000002 , \"Quoted, with a comma\" ",
            "no comma",
            "",
            @"7000003,Two\nlines",
            "seven,A bad id",
            "0,Too low",
            "7000004,Replaced",
            "7000004,",
        ];
        VLStringTable.Load(new TextAsset(string.Join("\r\n", lines)));

        Assert.Equal(
            ["7000001_!S", "Quoted, with a comma", "Two\nlines", "", "InvalidID - 0"],
            new[] { 7000001, 7000002, 7000003, 7000004, 0 }.Select(VLStringTable.Get)
        );
        Assert.Collection(
            TakeErrors(),
            error => Assert.EndsWith("VLStringTable.Load> Invalid id - seven", error),
            error => Assert.EndsWith("VLStringTable.Set> Invalid id(0)!!", error)
        );
        // An empty text has no key, although 7000004 now holds one.
        Assert.Equal((7000003, 0), (VLStringTable.GetKey("Two\nlines"), VLStringTable.GetKey("")));
    }

    [Fact]
    public void ALanguageWithoutTablesGetsEnglishAndTheDownloadAddsToTheBuiltInTexts()
    {
        VLAppOption.Language = VLLocalization.LangExtToID("vnm");
        VLLocalization.Initialize();
        // Before RESetup only the built-in texts are loaded, and this one is not among them.
        Assert.Null(VLStringTable.Find(VLStrID.NET_ERR_LOGIN_FAIL));

        VLLocalization.RESetup();
        Assert.NotNull(VLStringTable.Find(VLStrID.NET_ERR_LOGIN_FAIL));
        Assert.Equal("Yes", VLStringTable.Get(VLStrID.YES));
        Assert.Equal(("vnm", "kor"), (VLLocalization.LangIDToExt(39), VLLocalization.LangIDToExt(99)));
    }

    [Fact]
    public void ATextCanAddressTheCharacter()
    {
        VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName = "Mei";
        VLStringTable.Set(7, "[UserName]! Wait, [UserName]!");

        Assert.Equal("Mei! Wait, Mei!", VLStringTable.GetNicknameReplaceString(7));
        // A negative id is treated like a missing text, not like the invalid id 0.
        Assert.Equal("-1_!S", VLStringTable.GetNicknameReplaceString(-1));
    }
}
