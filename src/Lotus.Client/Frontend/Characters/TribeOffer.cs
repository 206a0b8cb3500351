namespace Lotus.Client.Frontend;

/// <summary>What a tribe offers a new character. The numbers of texts are string ids.</summary>
/// <param name="Looks">For men, then for women.</param>
/// <param name="Weapons">Each has a name, and five descriptions in a row: its own and those of four skills.</param>
internal sealed record TribeOffer(
    int KindText,
    int DescriptionText,
    (int Heads, int Faces)[] Looks,
    (int NameText, int FirstDescriptionText)[] Weapons
)
{
    public static readonly TribeOffer[] All =
    [
        new(100054, 13247, [(15, 6), (18, 2)], [(10070, 13249), (10071, 13255), (10072, 13260)]),
        new(100055, 13265, [(15, 6), (18, 2)], [(10074, 13271), (10073, 13266), (10075, 13276)]),
        new(100056, 13281, [(13, 13), (14, 7)], [(10076, 13282), (10077, 13287), (10078, 13292)]),
    ];
}
