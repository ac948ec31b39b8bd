/*
 * Holds a colour as floats and converts it to and from vectors and bytes. Blending and multiplying
 * go through Vector4 and treat alpha like the other channels. Channels are not clamped until they
 * become bytes, so a product may exceed 1 in between.
 */
using SkiaSharp;

namespace Quorvel.Engine.Maths;

/// <summary>A colour as it is seen on the screen, each channel 0..1, with straight (not premultiplied) alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour Blend(Colour from, Colour to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public Vector4 Premultiplied() => new(R * A, G * A, B * A, A);

    public Pixel ToPixel() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public static Colour operator *(Colour a, Colour b) => FromVector(a.ToVector() * b.ToVector());

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Clamping first keeps the cast within a byte, and the added half makes it round to the
    /// nearest instead of down: 0.5 gives 127.5, then 128, and 1 gives 255.5, cut to 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
