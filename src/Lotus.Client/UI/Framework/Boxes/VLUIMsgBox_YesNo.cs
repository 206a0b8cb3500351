/*
 * Wires two buttons to answer BT_YES or BT_NO, the latter also the back key's answer.
 */
namespace Lotus.Client.UI.Framework;

public class VLUIMsgBox_YesNo : VLUIMsgBox
{
    [Wired]
    private VLUIButton YesBtn = null!;

    [Wired]
    private VLUIButton NoBtn = null!;

    protected override void OnCreate()
    {
        AnswerWith(YesBtn, BT_YES);
        AnswerWith(NoBtn, BT_NO);
    }
}
