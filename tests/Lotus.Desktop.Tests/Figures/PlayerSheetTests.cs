/*
 * Photographs players put together from numbered parts: outfits, heads and faces, weapons in use,
 * and single frames of many motions. Each picture follows the same path: Outfit lists the parts,
 * FigureStudio.Player assembles them, Pose freezes a clip and Shoot takes the picture. Since Shoot
 * clears the studio, a new player is built for every picture. Column counts are chosen so that
 * related pictures share a row.
 */
using Lotus.Client.Assets;
using Lotus.Engine.Animation;

namespace Lotus.Desktop.Tests.Figures;

/// <summary>Saves contact sheets of the players under artifacts/shots, for a person to judge.</summary>
public sealed class PlayerSheetTests : EngineTest
{
    /// <summary>
    /// Head to Cape are part codes as FigureStudio.Player takes them, whereas Idle is an action
    /// number for Motion. Codes 5 to 7, written as plain numbers below, are the weapons.
    /// </summary>
    private const int Head = 1;
    private const int Face = 2;
    private const int Clothes = 3;
    private const int Shoes = 4;
    private const int Cape = 10;
    private const int Idle = 2;

    private static readonly (int Tribe, int Gender)[] Peoples = [(1, 1), (1, 2), (2, 1), (2, 2), (3, 1), (3, 2)];

    private readonly FigureStudio studio;

    public PlayerSheetTests() => studio = new FigureStudio(Host);

    [Fact]
    public void Outfits()
    {
        // Six grades, the cape and the far view make 8 pictures, one row for each pair of tribe
        // and gender.
        var sheet = new ContactSheet(8);
        foreach (var (tribe, gender) in Peoples)
        {
            // The head changes with the grade to show more of them: grade 4 gets head 5 and grade
            // 47 gets head 3. Grades 0 and 47 carry weapon number 42 in place of one of their own
            // number.
            foreach (var grade in new[] { 0, 1, 2, 3, 4, 47 })
                Show(
                    $"grade {grade}",
                    160,
                    [.. Outfit(grade, head: grade % 5 + 1), (5, grade is 0 or 47 ? 42 : grade)]
                );
            // A figure faces the camera at yaw 180, so 25 shows its back, where the cape hangs.
            Show("cape, marks", 25, [.. Outfit(3), (Cape, 4), (12, 1), (13, 1), (17, 3)]);
            Show("far", 160, [.. Outfit(4), (5, 4)], isFar: true);

            void Show(string caption, float yaw, (int, int)[] parts, bool isFar = false)
            {
                FigureStudio.Pose(studio.Player(tribe, gender, yaw, parts), Motion(tribe, gender, Idle), 0);
                // The detail can be switched only between building the player and shooting, as
                // Shoot destroys the meshes.
                if (isFar)
                    studio.ShowFarDetail();
                studio.Shoot(sheet, $"{tribe}-{gender} {caption}", new(230, 330), middle: 1, span: 2.15f);
            }
        }
        sheet.Save("figures-outfits");
    }

    [Fact]
    public void HeadsAndFaces()
    {
        var sheet = new ContactSheet(9);
        // Each entry holds a gender with its number of heads and of faces.
        foreach (var (gender, heads, faces) in new[] { (1, 15, 13), (2, 18, 7) })
        {
            for (var i = 0; i < heads; i++)
            {
                var tribe = i % 3 + 1;
                // Heads run through once while tribes and faces wrap round. For gender 2 with 7
                // faces, i = 7 gives tribe 2, head 8 and face 1.
                var player = studio.Player(tribe, gender, 160, [.. Outfit(2, i + 1, i % faces + 1), (17, 25)]);
                FigureStudio.Pose(player, Motion(tribe, gender, Idle), 0);
                // The small span crops the picture to the head, and its middle is 1.65 for gender
                // 1 and 1.6 for gender 2.
                studio.Shoot(
                    sheet,
                    $"head {i + 1}, face {i % faces + 1}",
                    new(210, 260),
                    1.7f - gender * 0.05f,
                    0.62f,
                    2
                );
            }
        }
        sheet.Save("figures-heads");
    }

    [Fact]
    public void Weapons()
    {
        var sheet = new ContactSheet(8);
        // Runs through the nine pairs of tribe and weapon: i = 5 gives tribe 2 with weapon 3. Each
        // pair fills one row with its 8 moments.
        foreach (var (tribe, weapon) in Enumerable.Range(0, 9).Select(i => (i / 3 + 1, i % 3 + 1)))
        {
            // Gender alternates from pair to pair so that both are seen. The combo number is 18,
            // 22 or 26 for weapons 1 to 3, and the first blow's action lies two below it.
            var (gender, combo) = ((tribe + weapon) % 2 + 1, 14 + weapon * 4);
            (string Caption, int Action, float Frame)[] moments =
            [
                ("stowed", Idle, 0),
                ("ready", 2 + weapon, 0),
                ("running", 6 + weapon, 7),
                ("wind-up", combo - 2, 6.5f),
                ("strike", combo - 2, 10),
                ("follow-through", combo - 2, 13),
                ("third blow", combo, 24),
                ("area skill", 63 + weapon * 10, 17),
            ];
            foreach (var (caption, action, frame) in moments)
            {
                // A stowed weapon hangs on the back, so that picture turns the figure away from
                // the camera; the others show it from the side.
                var player = studio.Player(
                    tribe,
                    gender,
                    action == Idle ? 20 : 125,
                    [.. Outfit(weapon + 1), (4 + weapon, 4)]
                );
                FigureStudio.Pose(player, Motion(tribe, gender, action), frame);
                studio.Shoot(sheet, caption, new(240, 220), middle: 1.2f, span: 2.8f);
            }
        }
        sheet.Save("figures-weapons");
    }

    [Fact]
    public void Motions()
    {
        (int Action, int[] Frames)[] moments =
        [
            (6, [0, 2, 4, 6, 8, 10, 13, 16]),
            (50, [0, 3, 6]),
            (10, [7, 10]),
            (33, [4, 12, 36]),
            (28, [6]),
            (31, [3]),
            (32, [0]),
            (39, [9]),
            (40, [30]),
            (42, [13, 27]),
            (45, [25]),
            (47, [14]),
            (49, [0]),
            (52, [12]),
            (53, [5]),
            (54, [14]),
            (59, [0]),
            (62, [22]),
            (110, [12]),
        ];
        // The list above is laid out for 8 columns: action 6 fills the first row, actions 50, 10
        // and 33 the second, and the remaining 16 frames two more.
        var sheet = new ContactSheet(8);
        foreach (
            var (action, frame) in moments.SelectMany(
                moment => moment.Frames,
                (moment, frame) => (moment.Action, frame)
            )
        )
        {
            var player = studio.Player(1, 1, 115, [.. Outfit(2, head: 2), (5, 2)]);
            FigureStudio.Pose(player, Motion(1, 1, action), frame);
            studio.Shoot(sheet, $"action {action}, frame {frame}", new(240, 270), middle: 1, span: 2.4f);
        }
        sheet.Save("figures-motions");
    }

    /// <summary>
    /// Clothes and shoes share the grade as their number. No weapon is included, so callers add one
    /// where they want it.
    /// </summary>
    private static (int, int)[] Outfit(int grade, int head = 1, int face = 1) =>
        [(Head, head), (Face, face), (Clothes, grade), (Shoes, grade)];

    /// <summary>
    /// Goes through FigureStudio.Load, so a missing motion throws and no other clip takes its
    /// place.
    /// </summary>
    private static Clip Motion(int tribe, int gender, int action) =>
        FigureStudio.Load<Clip>(BundleNames.PlayerMotions(tribe, gender), $"a_{action:D3}");
}
