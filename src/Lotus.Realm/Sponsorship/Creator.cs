namespace Lotus.Realm.Sponsorship;

/// <summary>A creator as the packer lists them.</summary>
internal sealed record Creator(string Code, string Nickname, string Channel, string Comment);
