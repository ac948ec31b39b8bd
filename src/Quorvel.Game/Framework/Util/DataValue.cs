/*
 * Turns settings into text and back by implicit conversions. Numbers are written and parsed in the
 * invariant culture, so a text saved under one language reads the same under another. Assigning a
 * value makes a new DataValue, and reading parses the text at each use. Reading null as a bool or
 * a number throws, as does malformed text.
 */
using static System.Globalization.CultureInfo;

namespace Quorvel.Game.Framework.Util;

/// <summary>A setting that is kept as text, and whose type the reader chooses. Reading it as what it is not is an error.</summary>
public sealed class DataValue
{
    public string? RealValue { get; set; }

    public static implicit operator DataValue(string? value) => new() { RealValue = value };

    /// <summary>
    /// Stored as "True" or "False".
    /// </summary>
    public static implicit operator DataValue(bool value) => value.ToString();

    public static implicit operator DataValue(byte value) => value.ToString(InvariantCulture);

    public static implicit operator DataValue(int value) => value.ToString(InvariantCulture);

    public static implicit operator DataValue(uint value) => value.ToString(InvariantCulture);

    public static implicit operator DataValue(long value) => value.ToString(InvariantCulture);

    public static implicit operator DataValue(float value) => value.ToString(InvariantCulture);

    public static implicit operator DataValue(double value) => value.ToString(InvariantCulture);

    public static implicit operator string?(DataValue value) => value.RealValue;

    /// <summary>
    /// Takes "true" in any case, but "1" throws, so a number does not pass for a bool.
    /// </summary>
    public static implicit operator bool(DataValue value) => bool.Parse(value.RealValue!);

    /// <summary>
    /// A number out of range throws too: "300" reads as an int but not as a byte.
    /// </summary>
    public static implicit operator byte(DataValue value) => byte.Parse(value.RealValue!, InvariantCulture);

    public static implicit operator int(DataValue value) => int.Parse(value.RealValue!, InvariantCulture);

    public static implicit operator uint(DataValue value) => uint.Parse(value.RealValue!, InvariantCulture);

    public static implicit operator long(DataValue value) => long.Parse(value.RealValue!, InvariantCulture);

    public static implicit operator float(DataValue value) => float.Parse(value.RealValue!, InvariantCulture);

    public static implicit operator double(DataValue value) => double.Parse(value.RealValue!, InvariantCulture);
}
