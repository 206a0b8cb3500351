namespace Lotus.Realm.Sponsorship;

/// <param name="CreatorCode">Empty for one who has registered without choosing a creator.</param>
internal sealed record Sponsor(string Uid, string Nickname, string CreatorCode);
