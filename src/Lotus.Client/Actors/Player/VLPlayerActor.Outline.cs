/*
 * Outlines the player's meshes while it is the selected target. The outline is added on the first
 * call and painted again only when the parameter changes.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private bool _SelectedAsTarget;
    private int _PrevTargetFxParam = TargetOutline.NoParam;

    public void SelectedAsTarget(int param)
    {
        if (!_SelectedAsTarget)
        {
            _SelectedAsTarget = true;
            if (_Renderers is null)
                return;

            TargetOutline.Add(_Renderers);
        }

        if (param == _PrevTargetFxParam)
            return;

        _PrevTargetFxParam = param;
        TargetOutline.Paint(param);
    }

    public void ReleasedFromTarget()
    {
        if (_SelectedAsTarget)
            ResetTargetFx();
    }

    public void ResetTargetFx()
    {
        (_SelectedAsTarget, _PrevTargetFxParam) = (false, TargetOutline.NoParam);
        // Without meshes there is no outline to take off, but the fields above are cleared all the
        // same.
        if (_Renderers is not null)
            TargetOutline.Remove(_Renderers);
    }
}
