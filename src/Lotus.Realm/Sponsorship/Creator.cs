namespace Lotus.Realm.Sponsorship;

/// <summary>A creator as the packer lists them.</summary>
/// <param name="Picture">The file of the picture, in WebP or PNG.</param>
internal sealed record Creator(string Code, string Nickname, string Channel, string Comment, string Picture);
