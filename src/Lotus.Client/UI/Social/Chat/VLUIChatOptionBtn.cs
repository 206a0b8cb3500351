namespace Lotus.Client.UI.Social;

/// <summary>A channel's filter: whether its lines are copied to the channel that shows everything.</summary>
public sealed class VLUIChatOptionBtn : VLUIButton
{
    [Wired]
    private SceneObject _OnObj = null!;

    [Wired]
    private SceneObject _OffObj = null!;

    public void Turn(bool isOn)
    {
        _OnObj.SetActive(isOn);
        _OffObj.SetActive(!isOn);
    }
}
