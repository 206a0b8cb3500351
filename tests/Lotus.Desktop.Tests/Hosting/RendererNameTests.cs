/*
 * Feeds renderer names of software rasterisers and of real graphics hardware to
 * RaylibLog.IsSoftware and checks the verdict on each.
 */
using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>Whether a window draws in software, told by the name that its driver gives its renderer.</summary>
public sealed class RendererNameTests
{
    /// <summary>
    /// The telling word may stand anywhere, as in the fourth name, where it is nested in brackets.
    /// "LLVM" by itself proves nothing, since a hardware driver's name in this list contains it
    /// too.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits))", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("Apple M1", false)]
    public void SoftwareRasterisersAreKnownByTheirOwnNames(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, RaylibLog.IsSoftware(renderer));
}
