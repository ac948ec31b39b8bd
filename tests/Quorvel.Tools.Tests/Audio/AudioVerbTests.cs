/*
 * Checks the audio tool's two guards: the list of packages it asks for when its programs or sound
 * font are missing, and the inspection that rejects faulty clips.
 */
using Quorvel.Tools.Audio;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Tests.Audio;

public class AudioVerbTests
{
    [Fact]
    public void A_bare_machine_is_told_which_packages_to_install()
    {
        // Only the font is sure to be missing here, so the message is checked for that package
        // alone. MissingPackages below also gets an empty search path, which makes the full list
        // the same on any machine.
        ToolFailure failure = Assert.Throws<ToolFailure>(() => AudioVerb.Run("*", "nowhere", "nowhere.sf2"));

        Assert.Contains("fluid-soundfont-gm", failure.Message, StringComparison.Ordinal);
        Assert.Equal(
            "festival festvox-us-slt-hts htsengine sox vorbis-tools fluid-soundfont-gm",
            string.Join(' ', AudioVerb.MissingPackages(searchPath: "nowhere", "nowhere.sf2")));
    }

    [Theory]
    [InlineData(1, true, 0, "")]
    [InlineData(1.0025, true, 0, "clicks at its seam")]
    [InlineData(1.0025, false, 0, "clicks at an end")]
    [InlineData(1, false, -4, "has a loudness of")]
    [InlineData(1, true, 21, "peaks at")]
    [InlineData(3, false, 0, "lasts 3")]
    public void Inspection_finds_what_an_ear_would(double seconds, bool loops, double decibels, string firstFault)
    {
        // At 100 Hz, 1 s holds 100 whole cycles and ends where it began, while 1.0025 s holds
        // 100.25 and stops at the crest, which is the click. The 3 s case exceeds the Limit of 2.
        Sound hum = Sound.Of(seconds, time => Math.Sin(Math.Tau * 100 * time)).Levelled(ClipKind.Effect.Loudness + decibels);
        Recipe recipe = new("hum", ClipKind.Effect, _ => hum) { Loops = loops, Limit = 2 };

        string? fault = Inspection.Faults(recipe, hum).FirstOrDefault();

        if (firstFault == "") Assert.Null(fault);
        else Assert.StartsWith(firstFault, fault, StringComparison.Ordinal);
    }
}
