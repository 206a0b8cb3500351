/*
 * Covers the text helpers: judging character and guild names, swapping banned words, spotting
 * special characters, titling mail and parsing vectors. The tests that involve banned words fill
 * the table with their own rows first, and the rules for names also depend on the server's region
 * and the current avatar's name. Those two are global, so Dispose puts them back.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class StringUtilTests : EngineTest
{
    public override void Dispose()
    {
        VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.ph;
        VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName = "";
        base.Dispose();
    }

    [Theory]
    [InlineData("", 100084, 10585)]
    [InlineData("Current", 12944, 0)]
    [InlineData("a b", 100108, 100108)]
    [InlineData("Lotusking638 ", 100108, 100108)]
    [InlineData("\uFF2C\uFF4F\uFF54\uFF55\uFF53king638", 100108, 100108)]
    [InlineData("L\u043Etusking638", 100108, 100108)]
    [InlineData("Lotus\u3000king", 100108, 100108, E_SERVER_CODE.kr)]
    [InlineData("가나", 100108, 100108)]
    [InlineData("a", 100109, 0)]
    [InlineData("abcdefghij12", 0, 0)]
    [InlineData("abcdefghij123", 100110, 10586)]
    [InlineData("xBADx", 100091, 10588)]
    [InlineData("가나다라마바", 0, 0, E_SERVER_CODE.kr)]
    [InlineData("가나다라마바사", 100110, 10586, E_SERVER_CODE.kr)]
    public void JudgesNames(string name, int nicknameFault, int guildFault, E_SERVER_CODE region = E_SERVER_CODE.ph)
    {
        // The first row has an empty word, which must not match every name. The second is found
        // inside a name and regardless of case, as in xBADx.
        TestTables.Fill("ban_word_info", "word,replacement", ",inert", "bad,*");
        VL_GLOBAL_DATA.SERVER_CODE = region;
        VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName = "Current";
        // A fault of 0 stands for acceptance with an empty message; any other number is the id of
        // the text that the player gets.
        static (bool, string) Verdict(int fault) => fault == 0 ? (true, "") : (false, VLStringTable.Get(fault));

        // The two checks differ: the avatar's own name and a single letter fail only as nicknames.
        // Twelve Latin letters pass and thirteen do not; in the kr region six Hangul syllables
        // pass and seven do not.
        Assert.Equal(Verdict(nicknameFault), (VLStringUtil.CheckNickname(name, out var message), message));
        Assert.Equal(Verdict(guildFault), (VLStringUtil.CheckStringForGuildName(name, out message), message));
    }

    [Theory]
    [InlineData("BAD,Good", "a bad, Bad day", "a Good, Good day")]
    [InlineData("bad,", "bbadad", "")]
    [InlineData("bad,not bad", "bad and bad", "not bad and not bad")]
    public void SwapsBanWords(string row, string text, string expected)
    {
        TestTables.Fill("ban_word_info", "word,replacement", row);
        // Removing "bad" from "bbadad" leaves "bad", which must go as well, so the text is
        // searched again. A replacement that contains its own word, as "not bad" does, must not be
        // replaced without end.
        Assert.Equal(expected, VLStringUtil.SwapBanWord(text));
    }

    [Fact]
    public void SwappingEndsWhenAReplacementRebuildsItsWordFromTheNeighbours()
    {
        TestTables.Fill("ban_word_info", "word,replacement", "ab,bbaa");
        // The first swap turns "aabb" into "abbaab", where the inserted letters form "ab" with
        // their neighbours again. Each swap adds two characters, so the upper bound proves that
        // the swapping stops.
        Assert.InRange(VLStringUtil.SwapBanWord("aabb").Length, 4, 12);
    }

    [Theory]
    [InlineData("Cheap swords, 50% off!", false)]
    [InlineData("", false)]
    [InlineData("가게", false)]
    [InlineData("ㅋㅋ", true)]
    [InlineData("5$", true)]
    [InlineData("😀", true)]
    public void FindsSpecialCharacters(string text, bool expected) =>
        Assert.Equal(expected, VLStringUtil.CheckSpecialText(text));

    [Theory]
    [InlineData("ab", -1)]
    [InlineData("가", 0)]
    [InlineData("가나다라마바a", -2)]
    public void MeasuresNamesInKoreanBytes(string name, int expected) =>
        Assert.Equal(expected, VLStringUtil.CheckNicknameLength(name));

    [Theory]
    [InlineData("xRANK_001_REWARD_3", "[GM_REWARD]", 11794)]
    [InlineData("RETURN_REWARD", "[GUILD_RAID]", 10799)]
    [InlineData("RETURN_REWARD", "[GM_REWARD]", "[GM]")]
    [InlineData("RETURN_REWARD", "Mei", 96090)]
    [InlineData("3", "Mei", "6~20")]
    [InlineData("{0}", "Mei", "{0}")]
    public void TitlesMail(string title, string sender, object expected) =>
        Assert.Equal(expected is int id ? VLStringTable.Get(id) : expected, VLStringUtil.GetMailTitle(title, sender));

    [Fact]
    public void ReadsVectorsAndFixedWidthTexts()
    {
        Assert.Equal("ab", VLStringUtil.GET_VALID_STRING("ab\0cd"));
        // A surplus third part is ignored, but a missing or unreadable part gives the zero vector
        // and logs an error, which makes the two errors counted at the end.
        Assert.Equal(new Vector2(1.5f, -2), VLStringUtil.StringToVector2("1.5|-2|x"));
        Assert.Equal(Vector3.Zero, VLStringUtil.StringToVector3("1|2"));
        Assert.Equal(Vector2.Zero, VLStringUtil.StringToVector2("1|1,5"));
        Assert.Equal(2, TakeErrors().Length);
    }
}
