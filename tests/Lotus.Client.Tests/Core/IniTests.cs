/*
 * Pins down how VLINI reads sections and keys, and that odd or random text does not make it throw.
 */
using CsCheck;
using Lotus.Client.Core;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class IniTests : EngineTest
{
    /// <summary>
    /// Names ignore case, and a hash after the value starts a note, but one at the very start of
    /// the value belongs to it. A section may come twice.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF[APP]\r\n  VER = 5  \r\n", "5")]
    [InlineData("ver=4\n[app] ignored\n# ver=6\n=7\nver = 5 # note", "5")]
    [InlineData("[app]\nver = #123", "#123")]
    [InlineData("[app]\n[]\nver=a=b", "a=b")]
    [InlineData("[app]\n[other]\nver=1\n[app]\nver=2", "2")]
    [InlineData("[ app ]\nver=1", "")]
    [InlineData(null, "")]
    public void ReadsAValue(string? text, string expected)
    {
        var ini = new VLINI();
        // The stale value shows that each Load starts afresh, even when it is given null.
        ini.Load("[app]\nver=stale");
        ini.Load(text);

        Assert.Equal(expected, ini.GetVal("app", "ver"));
    }

    [Fact]
    public void ARepeatedKeyEndsTheReading()
    {
        var ini = new VLINI();
        // The repeated key ends the reading, so the first value stays and later is not found. The
        // 2 in the error is not the line in the text, where the repeat is the fourth.
        ini.Load("[app]\n\nver=1\nVER=2\nlater=3");

        Assert.Equal(("1", ""), (ini.GetVal("app", "ver"), ini.GetVal("app", "later")));
        Assert.StartsWith("VLINI.Load> ERROR(2)!! ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void SurvivesAnyText()
    {
        Gen.String[Gen.Char["[]=# \r\n\uFEFFab"], 0, 60].Sample(text => new VLINI().Load(text), iter: 2000, threads: 1);
        // Random texts can repeat a key, so the errors they log are expected and dropped.
        TakeErrors();
    }
}
