/*
 * Helpers that build interface objects and fill labels and images. SetImageSprite resolves an icon
 * ID to atlas and sprite names through the icon table, then GetSprite loads the atlas and finds
 * the sprite in it. Failures are logged rather than thrown, and leave the sprite as it was.
 */
using Lotus.Client.Actors;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Core;

public static class VLUIUtil
{
    public static void SetLabelColor(Label? label, string text, Color color)
    {
        if (!label.IsAlive())
        {
            Debug.LogError("VLUIUtil.SetLabelColor> text() not found!!");
            return;
        }

        label.Text = text;
        label.Color = color;
    }

    /// <summary>An object on the interface layer that will fill whatever parent it is given.</summary>
    public static SceneObject CreateUIObject(string name)
    {
        var created = new SceneObject(name) { Layer = VLLayer.UI };
        created.Add<Widget>().Anchor = Anchors.Fill;
        return created;
    }

    /// <summary>
    /// Logs only a missing atlas. A null for a sprite absent from a loaded atlas is left to the
    /// caller to report, so a missing atlas reached through SetImageSprite logs twice.
    /// </summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        var atlas = VLAssetServer.LoadAtlas(atlasName);
        if (atlas is null)
            Debug.LogErrorFormat("VLUIUtil.GetSprite> Atlas({0}) not found!!", atlasName);

        return atlas?.Find(spriteName);
    }

    /// <summary>Shows an icon of the catalog. When that fails it is logged, and the image keeps its sprite.</summary>
    public static void SetImageSprite(Image? image, int iconID)
    {
        if (!image.IsAlive())
            Debug.LogErrorFormat("VLUIUtil.SetImageSprite> Image({0}) is null!!", iconID);
        else if (!VLIconDataTable.TRY_GET_ICON_DATA(iconID, out var icon))
            Debug.LogErrorFormat("VLUIUtil.SetImageSprite> ICON_DATA({0}) not found!!", iconID);
        else if (GetSprite(icon.mAtlasName, icon.mSpriteName) is { } sprite)
            image.Sprite = sprite;
        else
            Debug.LogErrorFormat(
                "VLUIUtil.SetImageSprite> Failed to GetSprite({0}, {1})!!",
                icon.mAtlasName,
                icon.mSpriteName
            );
    }

    /// <summary>
    /// The colour is applied even when the icon lookup fails, so the image may keep its old sprite
    /// under the new colour.
    /// </summary>
    public static void SetImageSprite(Image? image, int iconID, Color color)
    {
        SetImageSprite(image, iconID);
        image?.Color = color;
    }
}
