/*
 * Pins down how VLCSV reads text, including malformed text. Load splits a file into rows and
 * cells, and GetValues splits one cell into its bracketed groups.
 */
using CsCheck;
using Lotus.Client.Core;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class CsvTests : EngineTest
{
    /// <summary>
    /// In the expected text a semicolon parts rows and a bar parts cells. An empty first line
    /// counts as the header, so the h after it becomes a row. Spaces are trimmed but tabs are not,
    /// inner quotes turn into spaces, and an open quote ends with its line.
    /// </summary>
    [Theory]
    [InlineData("h\n1,2\n3,4", "1|2;3|4")]
    [InlineData("h\r\n1,2\r\n", "1|2")]
    [InlineData("h\n1,2\r", "1|2\r")]
    [InlineData("h\n1,2,", "1|2|")]
    [InlineData("h\n1\n\n", "1;")]
    [InlineData("\nh\n1", "h;1")]
    [InlineData("// a\nh\n \"//b\",1\n/,2", "/|2")]
    [InlineData("\uFEFF// a\nh", "h")]
    [InlineData("h\na, b ,  ,\tc", "a|b||\tc")]
    [InlineData("h\n\"a,b\",\"c\"\"d\"", "a,b|c  d")]
    [InlineData("h\n\"a\nb,c", "a;b|c")]
    [InlineData("h", "")]
    public void SplitsRowsAndCells(string text, string expected)
    {
        var csv = new VLCSV();
        Assert.True(csv.Load(text));
        Assert.Equal(expected, string.Join(';', csv.Rows.Select(row => string.Join('|', row))));
    }

    /// <summary>
    /// A group that is absent or not closed gives null, an empty one gives an empty string. Only
    /// the outer brackets split, and a bracket inside quotes does not close a group.
    /// </summary>
    [Theory]
    [InlineData("(1)(2)(3)", "1", "2")]
    [InlineData("(1)(2", "1", null)]
    [InlineData("", null, null)]
    [InlineData("( a )()", "a", "")]
    [InlineData("((a)(b))(c)", "(a)(b)", "c")]
    [InlineData(")x(1)y(\"2)\")", "1", "2)")]
    public void SplitsGroups(string cell, string? first, string? second) =>
        Assert.Equal(new[] { first, second }, VLCSV.GetValues(cell, 2));

    /// <summary>
    /// Texts start at length 1, because Load returns false for an empty one. GetValues must return
    /// as many entries as were asked for, whatever the cell holds.
    /// </summary>
    [Fact]
    public void SurvivesAnyText() =>
        Gen.String[Gen.Char["a,\"\r\n /()"], 1, 60]
            .Sample(text => new VLCSV().Load(text) && VLCSV.GetValues(text, 3).Length == 3);

    [Fact]
    public void AFailedLoadKeepsTheRowsUnlessATextWasGiven()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, "\uFEFF// comment\nh\n1");
        var csv = new VLCSV();
        Assert.True(csv.LoadFromFile(path));
        File.Delete(path);

        // The file is gone by now. Both failed loads log an error and leave the earlier row in
        // place, whereas the empty text below replaces it with nothing.
        Assert.False(csv.LoadFromFile(path));
        Assert.False(csv.LoadFromResource("nothing"));
        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal(["1"], Assert.Single(csv.Rows));

        Assert.False(csv.Load(""));
        Assert.Empty(csv.Rows);
    }
}
