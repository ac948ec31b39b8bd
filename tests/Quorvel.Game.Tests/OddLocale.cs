using System.Globalization;

namespace Quorvel.Game.Tests;

/// <summary>Until it is disposed, the thread has Turkish casing, a decimal comma and a minus sign that is no hyphen.</summary>
public sealed class OddLocale : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public OddLocale() => CultureInfo.CurrentCulture = new("tr-TR") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
