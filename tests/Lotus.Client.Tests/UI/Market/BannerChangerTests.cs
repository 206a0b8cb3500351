/*
 * Checks the store banner that turns between two pictures chosen by the server region. Each test
 * sets the region where it matters, shows a banner with its sprite list, lets time run and reads
 * the texture and opacity of the picture.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Market;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.UI.Market;

public sealed class BannerChangerTests : InterfaceTest
{
    private const string Four =
        "texture/store_banner_1 texture/store_banner_2 texture/store_banner_3 texture/store_banner_4";

    /// <summary>
    /// The emblem is the template's own picture, which tells an untouched banner from a running
    /// one; timing adds further attributes to the tag.
    /// </summary>
    private Picture Banner(string sprites, string timing = "") =>
        Show<VLUIBannerChanger>(
            $"<Picture script='VLUIBannerChanger' bind='BannerImage' size='300 200' texture='texture/emblem' banner-sprites='{sprites}' {timing}/>"
        )
            .Owner.Get<Picture>()!;

    [Theory]
    [InlineData(E_SERVER_CODE.kr, "store_banner_1", "store_banner_2")]
    [InlineData(E_SERVER_CODE.ph, "store_banner_3", "store_banner_4")]
    public void ARegionTurnsBetweenItsOwnPairFadingOutAndIn(E_SERVER_CODE region, string first, string second)
    {
        VL_GLOBAL_DATA.SERVER_CODE = region;
        var banner = Banner(Four);
        Assert.EndsWith(first, banner.Texture!.Name);

        // Counted from the start, the first picture is half faded at 1.25 s, the second has
        // replaced it by 1.75 s and is fully opaque at 2.25 s, and the first is back by 4.25 s.
        RunSeconds(1.25f);
        Assert.InRange(banner.Opacity, 0.3f, 0.7f);
        Assert.EndsWith(first, banner.Texture!.Name);
        RunSeconds(0.5f);
        Assert.EndsWith(second, banner.Texture!.Name);
        RunSeconds(0.5f);
        Assert.Equal(1, banner.Opacity);
        RunSeconds(2);
        Assert.EndsWith(first, banner.Texture!.Name);
    }

    [Fact]
    public void FewerThanFourPicturesLeaveTheTemplatesPictureStill()
    {
        var banner = Banner("texture/store_banner_1 texture/store_banner_2 texture/store_banner_3");
        RunSeconds(3);
        Assert.EndsWith("emblem", banner.Texture!.Name);
        Assert.Equal(1, banner.Opacity);
    }

    [Fact]
    public void AFadeOfNoLengthChangesAtOnceAndAShowingAgainStartsThePairAfresh()
    {
        VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.ph;
        var banner = Banner(Four, "m-fade-duration='0'");
        // Just past the first change, a fade of 0 leaves no moment of partial opacity.
        RunSeconds(1.1f);
        Assert.EndsWith("store_banner_4", banner.Texture!.Name);
        Assert.Equal(1, banner.Opacity);

        // Hiding and showing must return to the first picture of the pair, not go on from the
        // fourth.
        banner.Owner.SetActive(false);
        banner.Owner.SetActive(true);
        Assert.EndsWith("store_banner_3", banner.Texture!.Name);
    }
}
