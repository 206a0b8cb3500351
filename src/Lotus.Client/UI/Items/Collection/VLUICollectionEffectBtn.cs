namespace Lotus.Client.UI.Items;

/// <summary>A grade tab of the collection, which shows a second look while it is not chosen.</summary>
public sealed class VLUICollectionEffectBtn : VLUIEffectButton
{
    [Wired(Optional = true)]
    private SceneObject? _EffectImage2 = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _EffectImage2?.SetActive(!isOn);
    }
}
