/*
 * Checks which bundle names are accepted and how an accepted name becomes a download address.
 */
using Lotus.Client.Assets;

namespace Lotus.Client.Tests.Assets;

public sealed class BundleNameTests
{
    /// <summary>
    /// The slash between folders stays as it is, while characters that would change the meaning of
    /// an address are escaped: a question mark becomes %3F.
    /// </summary>
    [Theory]
    [InlineData("zones", "/zones")]
    [InlineData("figures/pc tribe 1", "/figures/pc%20tribe%201")]
    [InlineData("a/b?c/d#e", "/a/b%3Fc/d%23e")]
    public void A_name_may_name_a_sub_folder_and_each_of_its_folders_is_escaped(string name, string path)
    {
        Assert.True(VLAssetBundleLoader.IsBundleName(name));
        Assert.Equal(VLAssetBundleLoader.CDN_URL + path, VLAssetBundleLoader.BundleAddress(name));
    }

    /// <summary>
    /// Refused are empty names, dot folders, empty folders, a leading slash and backslashes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../zones")]
    [InlineData("figures/../../zones")]
    [InlineData("/etc/zones")]
    [InlineData("figures\\zones")]
    [InlineData("figures//zones")]
    [InlineData("./zones")]
    public void A_name_that_could_leave_the_content_folder_is_refused(string name) =>
        Assert.False(VLAssetBundleLoader.IsBundleName(name));
}
