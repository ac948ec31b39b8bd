using System.Globalization;

namespace Quorvel.Game.Data;

/// <summary>The numbering of the catalogues' keys and resource names.</summary>
static class Numbers
{
    /// <summary>From first to last, both included, without the gaps.</summary>
    public static IEnumerable<int> Run(int first, int last, int[]? gaps = null) =>
        Enumerable.Range(first, last - first + 1).Except(gaps ?? []);

    /// <summary>One row for each number from 1, which is handed over in two digits.</summary>
    public static IEnumerable<TRow> Each<TRow>(int last, Func<string, TRow> row, int[]? gaps = null) =>
        Run(1, last, gaps).Select(TwoDigits).Select(row);

    /// <summary>One row for each value, with its number from 1 in two digits.</summary>
    public static IEnumerable<TRow> Each<TValue, TRow>(TValue[] values, Func<string, TValue, TRow> row, int[]? gaps = null) =>
        Run(1, values.Length + (gaps?.Length ?? 0), gaps).Select(TwoDigits).Zip(values, row);

    /// <summary>For two keys that use each other's picture.</summary>
    public static string Exchange(string number, string one, string other) => number == one ? other : number == other ? one : number;

    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    public static string ThreeDigits(int number) => number.ToString("000", CultureInfo.InvariantCulture);
}
