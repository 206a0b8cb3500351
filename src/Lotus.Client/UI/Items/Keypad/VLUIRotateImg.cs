/*
 * Turns its owner about the Z axis from a routine begun when the component is shown, provided the
 * owner has a Widget.
 */
using System.Numerics;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>Turns its image for as long as it is shown.</summary>
public sealed class VLUIRotateImg : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored]
    public float RotationSpeed { get; set; } = 100;

    private Widget? _RectTransform;

    protected override void OnShown()
    {
        _RectTransform ??= Owner.Get<Widget>();
        if (_RectTransform is not null)
            StartRoutine(Spin());
    }

    private System.Collections.IEnumerator Spin()
    {
        while (true)
        {
            // Scaling by the frame time keeps the speed the same at any frame rate: 100 degrees a
            // second over a 0.02 second frame turns 2 degrees.
            Owner.LocalRotation *= Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                RotationSpeed * Clock.DeltaTime * MathF.PI / 180
            );
            yield return null;
        }
    }
}
