using System.Xml.Linq;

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

    /// <summary>Far enough that the camera, too, is clear of the gate behind a portal.</summary>
    private const float UsualEntry = 15;

    /// <summary>Where one comes out, if there is a portal here.</summary>
    public Vector2 Entry => At + Flatland.Heading(Facing) * EntryDistance;

    private float EntryDistance { get; init; }

    public static Place Of(XElement element) =>
        new(
            element.Required("name"),
            element.Point("at"),
            element.Number("facing", 0),
            element.Number("radius", UsualRadius),
            IsStand: element.Kind() == "Stand"
        )
        {
            EntryDistance = element.Number("entry", UsualEntry),
        };
}
