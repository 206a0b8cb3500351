using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>Paints a flag with a guild's mark, on the colour of its wearer's tribe.</summary>
public sealed class VLGuildFlagObj : Component
{
    [Wired(Optional = true)]
    public Renderer? FlagRenderer { get; set; }

    /// <summary>A mark without a picture leaves the flag as it was.</summary>
    public void SetGuildMarkInfo(int tribe, int markSort, int markColor)
    {
        if (
            FlagRenderer?.OwnMaterials() is not [var cloth, ..]
            || VLAssetServer.LoadGuildMarkTexture(markSort) is not { } mark
        )
            return;

        cloth.Texture = mark;
        cloth.MarkColor = VLGuildUtil.GetGuildMarkColor(markColor);
        cloth.BackgroundColor = VLGuildUtil.GetGuildMarkBGColor(tribe);
    }
}
