using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>Units, vector texts, date stamps and other small change, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZUnits
{
    const float PlainDpi = 160;

    static float PixelsPerDp => TZUtils.ScreenDpi == 0 ? 1 : TZUtils.ScreenDpi / PlainDpi;

    /// <summary>Real seconds of the last click that each key accepted.</summary>
    static Dictionary<string, double> s_canClickLastTimeMap => World.State<SmallState>().LastClicks;

    static float UnitsPerPixel(string asker)
    {
        if (SceneTree.Find("UI Root")?.Get<UiRoot>() != null) return UiRoot.UnitsPerPixel;
        Log.Info($"{asker}: not found UIRoot.");
        return 1;
    }

    static float[] Numbers(string bracketed) => bracketed.Length < 2 ? [] : Array.ConvertAll(
        bracketed[1..^1].Split(','),
        part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0);

    static FormatException NotAVector(string text) => new($"\"{text}\" is not a vector of that size.");

    sealed class SmallState
    {
        public readonly Dictionary<string, double> LastClicks = [];
        public float Dpi;
    }

    extension(TZUtils)
    {
        /// <summary>
        /// The screen's dots per inch. A window's is not known, which 0 stands for: a density-independent unit is then a pixel.
        /// </summary>
        public static ref float ScreenDpi => ref World.State<SmallState>().Dpi;

        public static float Dp2Pixel(float dp) => dp * PixelsPerDp;

        public static Vector2 Dp2Pixel(Vector2 dp) => dp * PixelsPerDp;

        public static Vector3 Dp2Pixel(Vector3 dp) => dp * PixelsPerDp;

        public static float Pixel2Dp(float pixels) => pixels / PixelsPerDp;

        public static Vector2 Pixel2Dp(Vector2 pixels) => pixels / PixelsPerDp;

        public static Vector3 Pixel2Dp(Vector3 pixels) => pixels / PixelsPerDp;

        public static float Pixel2Ui(float pixels) => pixels * UnitsPerPixel(nameof(Pixel2Ui));

        public static Vector2 Pixel2Ui(Vector2 pixels) => pixels * UnitsPerPixel(nameof(Pixel2Ui));

        public static Vector3 Pixel2Ui(Vector3 pixels) => pixels * UnitsPerPixel(nameof(Pixel2Ui));

        public static float Ui2Pixel(float units) => units / UnitsPerPixel(nameof(Ui2Pixel));

        public static Vector2 Ui2Pixel(Vector2 units) => units / UnitsPerPixel(nameof(Ui2Pixel));

        /// <summary>Reads a host's "(w,h)"; anything without two parts gives (0, 0).</summary>
        public static Vector2 ParsePositionString(string text) =>
            text.IndexOf(',') > 0 && Numbers(text) is [var x, var y] ? new(x, y) : Vector2.Zero;

        /// <summary>Reads "(x, y)". A part that is not a number is 0; the wrong number of parts is an error.</summary>
        public static Vector2 ParseVector2String(string text) => Numbers(text) is [var x, var y] ? new(x, y) : throw NotAVector(text);

        /// <summary>Reads "(x, y, z)". A part that is not a number is 0; the wrong number of parts is an error.</summary>
        public static Vector3 ParseVector3String(string text) =>
            Numbers(text) is [var x, var y, var z] ? new(x, y, z) : throw NotAVector(text);

        public static string GetSystemYMDHMS() => Clock.LocalNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

        public static string GetSystemYMD() => Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

        /// <summary>In upper case, with each character beyond ASCII taken for "?", as request signatures need it.</summary>
        public static string Md5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

        /// <summary>From 0 to one below the count.</summary>
        public static int RandomInt(int count) => Dice.Below(count);

        /// <summary>Everything that asks without a key shares one.</summary>
        public static bool CanClick(float t = 0.5f) => CanClick("_default_", t);

        /// <summary>Accepts a click if more than <paramref name="t"/> real seconds have passed since the key last accepted one.</summary>
        public static bool CanClick(string key, float t = 0.5f)
        {
            var accepted = s_canClickLastTimeMap;
            if (accepted.TryGetValue(key, out double last) && Clock.RealTime - last <= t) return false;
            accepted[key] = Clock.RealTime;
            return true;
        }

        public static nint CreateAnsi(string text) => Marshal.StringToCoTaskMemUTF8(text);

        public static void ReleaseAnsi(nint address) => Marshal.FreeCoTaskMem(address);

        public static string? AnsiToStr(nint address) => Marshal.PtrToStringUTF8(address);
    }
}
