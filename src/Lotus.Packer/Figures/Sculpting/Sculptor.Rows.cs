using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

internal sealed partial class Sculptor
{
    /// <summary>
    /// Reads rows of "x y z radius [second radius]", each followed by any of a colour, "@bones" and "?condition".
    /// Colour and bones carry on to the next rows, even from a row that its condition leaves out.
    /// </summary>
    private List<Ring> Rings(XElement element, Brush brush, bool round = true)
    {
        var rings = new List<Ring>();
        foreach (var row in SourceXml.Split(element.Value, '\n', ','))
        {
            var (numbers, isWanted) = (new List<float>(), true);
            foreach (var word in SourceXml.Split(row))
            {
                if (SourceXml.IsNumber(word, out var number))
                    numbers.Add(number);
                else if (word is ['?', .. var condition])
                    isWanted &= figure.Holds(condition);
                else if (word is ['@', .. var bones])
                    brush = brush with { Skin = Binding(bones, element) };
                else
                    brush = brush with { Color = figure.ColorOf(word, element) };
            }

            if (numbers is not [var x, var y, var z, var radius, .. { Count: < 2 } second])
                throw element.Fault($"The row '{row}' needs four or five numbers.");
            var radii = new Vector2(radius, second.FirstOrDefault(round ? radius : 0));
            if (isWanted)
                rings.Add(new Ring(new Vector3(x, y, z), radii, brush.Color) { Skin = brush.Skin });
        }
        return rings.Count > 1 ? rings : throw element.Fault($"<{element.Name}> needs at least two rows.");
    }

    /// <summary>Reads "Bone", "First+Second" (half each) or "First+Second:share of the second".</summary>
    private Func<float, SkinWeights> Binding(string text, XElement user)
    {
        var words = text.Split('+', ':');
        var share = words.Length > 2 ? user.ToNumber(words[2]) : 0.5f;
        var first = BoneAround(words[0], user);
        if (words.Length == 1)
            return first;

        var second = BoneAround(words[1], user);
        return degrees => SkinWeights.Lerp(first(degrees), second(degrees), share)!;
    }

    private Func<float, SkinWeights> BoneAround(string name, XElement user)
    {
        if (name is "Skirt" or "Hem")
            return degrees => BetweenPanels([$"{name}Front", $"R_{name}", $"{name}Back", $"L_{name}"], degrees);
        if (figure.Skeleton?.Has(name) != true)
            throw user.Fault($"The figure has no bone '{name}'.");

        var rigid = SkinWeights.Rigid(name);
        return _ => rigid;
    }

    /// <summary>A corner of a skirt hangs on the two panels between which it lies.</summary>
    private static SkinWeights BetweenPanels(string[] panels, float degrees) =>
        SkinWeights.Of(
            panels.Select((panel, quarter) => (panel, MathF.Max(float.CosPi(degrees / 180 - quarter / 2f), 0)))
        );

    private static List<Vector2> Outline(XElement element) =>
        [
            .. SourceXml
                .Split(element.Value, '\n', ',')
                .Select(corner =>
                    SourceXml.Split(corner) is [var across, var up]
                        ? new Vector2(element.ToNumber(across), element.ToNumber(up))
                        : throw element.Fault($"The corner '{corner}' needs two numbers.")
                ),
        ];
}
