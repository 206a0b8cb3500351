/*
 * Wires its one button to close the box with BT_OK.
 */
namespace Lotus.Client.UI.Framework;

public sealed class VLUIMsgBox_OK : VLUIMsgBox
{
    [Wired]
    private VLUIButton OKBtn = null!;

    protected override void OnCreate() => AnswerWith(OKBtn, BT_OK);
}
