/*
 * Gives a creator's nickname, which is fixed and never null.
 */
namespace Lotus.Client.Sponsorship;

public sealed class VLUICreatorInfo
{
    public string CreatorNickname => "";
}
