/*
 * Loads atlases and textures from their bundles by name. Guild marks take a detour: the mark gives
 * an icon id, the icon table gives the sprite name, and the texture is then remembered by mark
 * until Clear.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    private static readonly Dictionary<int, Texture> _GuildMarkTexDic = [];

    public static SpriteAtlas? LoadAtlas(string atlasName) => Load<SpriteAtlas>(BundleNames.Atlases, atlasName);

    /// <summary>
    /// Index 7 asks for "z007".
    /// </summary>
    public static Texture? LoadMiniMapTexture(int dataIndex) => Load<Texture>(BundleNames.MiniMaps, $"z{dataIndex:D3}");

    public static Texture? LoadZoneLoadingTexture(string assetName) =>
        Load<Texture>(BundleNames.LoadingImages, assetName);

    public static Texture? LoadGuildMarkTexture(int markSort)
    {
        if (_GuildMarkTexDic.TryGetValue(markSort, out var texture))
            return texture;
        if (!VLIconDataTable.TRY_GET_ICON_DATA(VLGuildUtil.GetGuildSymbolIconId(markSort), out var icon))
            return null;

        texture = Load<Texture>(BundleNames.GuildMarks, icon.mSpriteName);
        // Only a texture that was found is remembered, so a failed mark is tried again on the next
        // call.
        if (texture is not null)
            _GuildMarkTexDic[markSort] = texture;

        return texture;
    }
}
