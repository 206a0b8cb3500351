namespace Lotus.Client.UI.Social;

/// <summary>A row of the fighters' ranking.</summary>
public sealed class VLUIPlayerRankItem : VLUIAvatarRankItem;
