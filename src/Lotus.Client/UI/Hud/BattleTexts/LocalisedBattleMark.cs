namespace Lotus.Client.UI.Hud;

/// <summary>A mark that may be drawn once for each language. The first drawing is the one shown.</summary>
public abstract class LocalisedBattleMark : VLUIBattleFx
{
    [Wired]
    private SceneObject[] _LocalImgs = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < _LocalImgs.Length; i++)
            _LocalImgs[i].SetActive(i == 0);
    }
}
