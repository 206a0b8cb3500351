using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>Gives its label a text by id. For a text that never changes, text="@id" in the template is enough.</summary>
[Needs(typeof(Label))]
public sealed class VLUILocalize : Component
{
    [Authored]
    public int Key { get; set; }

    public void OnLocalize() => Owner.Get<Label>()?.Text = VLStringTable.Get(Key);

    public void ChangeKey(int newKey)
    {
        Key = newKey;
        OnLocalize();
    }

    protected override void OnCreate() => OnLocalize();
}
