namespace Quorvel.Engine.Maths;

/// <summary>A colour as it is stored in a picture: eight bits a channel, with straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public Colour ToColour() => Colour.Bytes(R, G, B, A);
}
