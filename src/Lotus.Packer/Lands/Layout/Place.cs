namespace Lotus.Packer.Lands;

/// <summary>A named spot of a land, to which tables and portals refer.</summary>
/// <param name="Name">A kind, or a kind and a number: "arrival", "ground-3".</param>
/// <param name="At">From the land's centre.</param>
/// <param name="Facing">A yaw.</param>
/// <param name="Radius">How far around it nothing solid is scattered.</param>
/// <param name="IsStand">Whether someone stands here for good, so that routes must go around.</param>
public sealed record Place(string Name, Vector2 At, float Facing, float Radius, bool IsStand)
{
    public const string Arrival = "arrival";

    private const float UsualRadius = 4;

    public static Place Of(LandElement element) =>
        new(
            element.Text("name"),
            element.Point("at"),
            element.Number("facing", 0),
            element.Number("radius", UsualRadius),
            IsStand: element.Kind == "Stand"
        );
}
