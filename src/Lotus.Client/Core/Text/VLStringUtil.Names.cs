using System.Text;

namespace Lotus.Client.Core;

public static partial class VLStringUtil
{
    private const int MinNicknameWeight = 2;
    private const int MaxNameWeight = 12;
    private const char FirstHangulSyllable = '\uAC00';
    private const char LastHangulSyllable = '\uD7AF';

    private static readonly Encoding Korean = CodePagesEncodingProvider.Instance.GetEncoding("euc-kr")!;

    /// <param name="message">Why the name is refused; empty when it is not.</param>
    public static bool CheckNickname([NotNullWhen(true)] string? name, out string message) =>
        Accept(NicknameFault(name), out message);

    /// <param name="message">Why the name is refused; empty when it is not.</param>
    public static bool CheckStringForGuildName([NotNullWhen(true)] string? name, out string message) =>
        Accept(GuildNameFault(name), out message);

    /// <param name="weight">How much the character counts towards a name's length.</param>
    public static bool CheckValidCharForName(char character, out int weight)
    {
        if (!char.IsAsciiLetterOrDigit(character))
            return CheckNameForRegion(character, out weight);

        weight = 1;
        return true;
    }

    /// <summary>The Korean region also allows Hangul syllables, which count double.</summary>
    public static bool CheckNameForRegion(char character, out int weight)
    {
        bool allowed =
            VL_GLOBAL_DATA.SERVER_CODE == E_SERVER_CODE.kr
            && character is >= FirstHangulSyllable and <= LastHangulSyllable;
        weight = allowed ? 2 : 0;
        return allowed;
    }

    /// <summary>Measures a name in EUC-KR bytes.</summary>
    /// <returns>0 when the length is acceptable, -1 when it is too short, -2 when it is too long.</returns>
    public static int CheckNicknameLength(string name)
    {
        int bytes = Korean.GetByteCount(name);
        if (bytes < (CheckHangul(name) ? 2 : 3))
            return -1;

        return bytes > MaxNameWeight ? -2 : 0;
    }

    private static int? NicknameFault(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return NameText.EmptyNickname;
        if (name == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName)
            return NameText.SameNickname;

        return WeightOf(name) switch
        {
            null => NameText.InvalidCharacter,
            < MinNicknameWeight => NameText.ShortNickname,
            > MaxNameWeight => NameText.LongNickname,
            _ => CheckBanWord(name) ? NameText.BannedNickname : null,
        };
    }

    private static int? GuildNameFault(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return NameText.EmptyGuildName;

        return WeightOf(name) switch
        {
            null => NameText.InvalidCharacter,
            > MaxNameWeight => NameText.LongGuildName,
            _ => CheckBanWord(name) ? NameText.BannedGuildName : null,
        };
    }

    /// <returns>The weighted length, or null when a character is not allowed.</returns>
    private static int? WeightOf(string name)
    {
        int total = 0;
        foreach (char character in name)
        {
            if (!CheckValidCharForName(character, out int weight))
                return null;
            total += weight;
        }
        return total;
    }

    private static bool Accept(int? faultText, out string message)
    {
        message = faultText is { } id ? VLStringTable.Get(id) : "";
        return faultText == null;
    }

    private static class NameText
    {
        public const int EmptyNickname = 100084;
        public const int SameNickname = 12944;
        public const int InvalidCharacter = 100108;
        public const int ShortNickname = 100109;
        public const int LongNickname = 100110;
        public const int BannedNickname = 100091;
        public const int EmptyGuildName = 10585;
        public const int LongGuildName = 10586;
        public const int BannedGuildName = 10588;
    }
}
