/*
 * Checks that WebPageText.From reduces a page's HTML to readable text, and that its output stays
 * bounded for a huge page.
 */
using Lotus.Client.UI.Framework;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Tests.UI.Framework;

/// <summary>
/// RichText.Plain is applied before comparing, so an escaped "&amp;lt;size=400&amp;gt;" must come
/// out as literal text and not vanish as markup.
/// </summary>
public sealed class WebPageTextTests
{
    [Theory]
    [InlineData("just text", "just text")]
    [InlineData("<head><title>x</title></head><H1 id=a>Top</H1><p>One\n  <b>two</b></p>", "Top\n\nOne two")]
    [InlineData("<header>a</header><script>if (1 < 2) go()</script><!-- <p>no --><ul><li>b</ul>", "a\n\n•  b")]
    [InlineData("&lt;size=400&gt;Tom &amp; Mei", "<size=400>Tom & Mei")]
    public void APageIsReducedToWhatItSays(string html, string expected) =>
        Assert.Equal(expected, RichText.Plain(WebPageText.From(html)));

    /// <summary>
    /// The input is 100,000 × 8 = 800,000 characters.
    /// </summary>
    [Fact]
    public void AHugePageIsCutShort() =>
        Assert.InRange(WebPageText.From(string.Concat(Enumerable.Repeat("<p>word ", 100_000))).Length, 1, 40_000);
}
