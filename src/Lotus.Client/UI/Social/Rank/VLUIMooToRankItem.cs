namespace Lotus.Client.UI.Social;

/// <summary>A row of the arena's ranking.</summary>
public sealed class VLUIMooToRankItem : VLUIAvatarRankItem;
