namespace Lotus.Client.Assets;

/// <param name="mSpriteName">A sprite of the atlas; for a guild mark, also the name of its texture.</param>
public sealed record VL_ICON_DATA(int mIconID, string mAtlasName, string mSpriteName);
