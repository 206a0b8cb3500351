using System.Globalization;

namespace Lotus.Engine.UI;

internal static class NumberList
{
    /// <summary>Reads numbers set apart by spaces or commas; null if anything else is there.</summary>
    public static float[]? Read(string? text)
    {
        var words = text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i]))
                return null;
        }
        return numbers;
    }
}
