/*
 * Makes the clips whose names match a pattern. Command hands the parsed options to Run, which
 * stops before any sound is made if no recipe matches, or if a program or the sound font is
 * missing. Make then takes one recipe at a time through rendering, encoding, decoding and
 * inspection, and writes the encoded bytes only if no fault is found. Faults are gathered, not
 * thrown, so a bad clip does not hold back the rest; Run fails at the end with the whole list.
 */
using System.CommandLine;
using System.IO.Enumeration;
using MeltySynth;
using Quorvel.Tools.Audio.Music;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio;

/// <summary>The verb <c>audio</c>: makes the game's clips, and replaces a file only with a clip that passes inspection.</summary>
static class AudioVerb
{
    const string SoundFontPackage = "fluid-soundfont-gm";

    public static Command Command()
    {
        Argument<string> pattern = new("pattern")
        {
            Description = "The clips to make, such as \"p006_*\" or \"English/*\".",
            DefaultValueFactory = _ => "*",
        };
        Option<string> folder = new("--out")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => Path.Combine("assets", "audio"),
        };
        Option<string> soundFont = new("--sound-font")
        {
            Description = "The FluidR3 General MIDI sound font.",
            DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
        };
        Command verb = new("audio", "Makes the music, effects and voice from their scores, recipes and script.")
        {
            pattern, folder, soundFont,
        };
        verb.SetAction(line => Run(line.GetValue(pattern)!, line.GetValue(folder)!, line.GetValue(soundFont)!));
        return verb;
    }

    public static List<string> MissingPackages(string searchPath, string soundFont)
    {
        List<string> missing = [.. OutsideProgram.All.Where(program => !program.IsOn(searchPath)).Select(program => program.Packages)];
        if (!File.Exists(soundFont)) missing.Add(SoundFontPackage);
        return missing;
    }

    public static void Run(string pattern, string folder, string soundFont)
    {
        // The match ignores case, so "p006_*" also picks P006_007.
        List<Recipe> recipes = [.. Recipes.All.Where(recipe => FileSystemName.MatchesSimpleExpression(pattern, recipe.Name))];
        if (recipes.Count == 0) throw new ToolFailure($"No clip matches \"{pattern}\".");
        List<string> missing = MissingPackages(Environment.GetEnvironmentVariable("PATH") ?? "", soundFont);
        if (missing.Count > 0) throw new ToolFailure($"Tools are missing. Install them with: apt install {string.Join(' ', missing)}");

        // Loaded once for all the recipes, and only after MissingPackages has found the file to
        // exist.
        Band band = new(new SoundFont(soundFont));
        List<string> faults = [.. recipes.SelectMany(recipe => Make(recipe, band, folder))];
        if (faults.Count > 0) throw new ToolFailure($"Not written: {string.Join("; ", faults)}");
        Console.WriteLine($"Made {recipes.Count} clips in {folder}.");
    }

    static List<string> Make(Recipe recipe, Band band, string folder)
    {
        try
        {
            byte[] encoded = Ogg.Encode(recipe.Make(band));
            // The decoded sound is measured, not the rendered one, because lossy encoding can
            // shift the peak and the loudness.
            Sound heard = Ogg.Decode(encoded);
            Console.WriteLine($"{recipe.Name,-34}{recipe.Kind.Name,-7}{heard.Seconds,7:F2} s  peak {Meter.Peak(heard),5:F1} dB  " +
                $"loudness {Meter.Loudness(heard),5:F1} dB {encoded.Length / 1024,5} KB");
            List<string> faults = [.. Inspection.Faults(recipe, heard).Select(fault => $"{recipe.Name} {fault}")];
            if (faults.Count > 0) return faults;

            Directory.CreateDirectory(Path.GetDirectoryName(recipe.FileIn(folder))!);
            File.WriteAllBytes(recipe.FileIn(folder), encoded);
            return [];
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            // A score that does not parse or a file that cannot be written counts as a fault of
            // this clip alone. Other kinds of exception end the run.
            return [$"{recipe.Name}: {fault.Message}"];
        }
    }
}
