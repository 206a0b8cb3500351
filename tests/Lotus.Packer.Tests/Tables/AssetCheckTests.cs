/*
 * Changes one cell of a packed table, loads the game's data from it and expects AssetCheck to log
 * exactly one error for it. The change has to come before VLApp.LoadData, which must see the
 * altered bundle.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Engine.Assets;
using Lotus.Packer.Tables;

namespace Lotus.Packer.Tests.Tables;

/// <summary>Checks the packed demo world after one cell of a table's first row has been changed.</summary>
public sealed class AssetCheckTests : PackedContentTest
{
    [Theory]
    [InlineData("monster_info", "model", "999", "'m_999_000_object' in the bundle monster@m_999")]
    [InlineData("monster_info", "type", "2", "_001_object'")]
    [InlineData("npc_info", "portrait", "123", "icon 123")]
    [InlineData("pet_info", "model", "9", "'p_009_001'")]
    [InlineData("skill_info", "description", "987654", "text 987654")]
    [InlineData("zone_info", "music", "77", "'z077' in the bundle sound@bgm")]
    [InlineData("zone_info", "loading_image", "lost", "'lost'")]
    [InlineData("anim_info_pc", "effect", "123", "effect 123")]
    [InlineData("anim_info_pc", "sound", "123", "sound 123")]
    public void ARowThatNamesAMissingAssetFailsWithItsFileAndLine(
        string table,
        string column,
        string value,
        string complaint
    )
    {
        ChangeFirstRow(table, column, value);
        VLApp.LoadData();

        new AssetCheck().Run(PackedContent.Locate());

        var error = Assert.Single(TakeErrors());
        // The error has to begin with a source file and line, though the change was made in the
        // packed table.
        Assert.Matches(@"^content/[\w/.-]+:\d+: There is no ", error);
        Assert.Contains(complaint, error);
    }

    private static void ChangeFirstRow(string table, string column, string value)
    {
        var bundle = Bundle.Loaded.Single(each => each.FileNames.Contains($"{table}.csv"));
        var texts = bundle.FileNames.ToDictionary(
            file => file,
            file => bundle.Load<TextAsset>(Path.GetFileNameWithoutExtension(file))!.Text
        );

        var lines = texts[$"{table}.csv"].Split('\n');
        var cells = lines[1].Split(',');
        cells[lines[0].Split(',').IndexOf(column)] = value;
        lines[1] = string.Join(',', cells);
        texts[$"{table}.csv"] = string.Join('\n', lines);

        var files = texts.Select(text => new BundleFile(text.Key, text.Value));
        VLAssetServer.SetBundle(bundle.Name, Bundle.Of(bundle.Name, files));
    }
}
