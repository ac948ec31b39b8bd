using System.Globalization;

namespace Quorvel.Game.Stages.Restaurant;

/// <summary>The local position and angles that something gets in her hand or on her cutlery.</summary>
public readonly record struct Grip(Vector3 Position, Vector3 Angles)
{
    public static Grip Of(DressupTemplate dish) => dish.LocationAdjust.Split('+') is [var position, var angles]
        ? new(ParseVector3String(position), ParseVector3String(angles))
        : default;

    static Vector3 ParseVector3String(string str)
    {
        string[] parts = str.Trim('(', ')').Split(',');
        return new(Number(0), Number(1), Number(2));

        float Number(int index) => float.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out float n) ? n : 0;
    }
}
