namespace Lotus.Client.Frontend;

public sealed partial class VLUIPC
{
    private const float _RotSmoothing = 20;
    private const float SettledDegrees = 0.001f;

    private bool _EnableRotate;
    private bool _RotDirty;
    private float _TargetRotY;
    private float _CurRotY;

    /// <summary>Turns the model to a yaw, by the shorter way. Only a preview that was set to rotate shows it.</summary>
    public void RotateY(float rotY)
    {
        _TargetRotY = VLMath.NormalizeAngle(rotY);
        _RotDirty = true;
    }

    public void RotateDeltaY(float deltaY) => RotateY(_TargetRotY + deltaY);

    private void UpdateRotation()
    {
        if (!_RotDirty)
            return;

        _RotDirty = MathF.Abs(_TargetRotY - _CurRotY) >= SettledDegrees;
        _CurRotY = VLMath.NormalizeAngle(Scalar.LerpAngle(_CurRotY, _TargetRotY, Clock.DeltaTime * _RotSmoothing));
        ShowRotation();
    }

    private void ShowRotation() => _ModelTr?.LocalRotation = Rotations.FromYaw(_CurRotY);
}
