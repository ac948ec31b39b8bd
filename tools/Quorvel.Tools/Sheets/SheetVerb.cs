/*
 * Defines the "sheet" command, which writes a PNG of the resources that match a pattern. Command
 * declares the arguments and hands their values to Make, which starts a rehearsal, registers the
 * content, gathers exhibits and has ContactSheet paint them. Three whole patterns are keywords
 * with sources of their own; anything else is matched against the asset paths.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Quorvel.Content;
using Quorvel.Desktop;

namespace Quorvel.Tools.Sheets;

static class SheetVerb
{
    public static Command Command()
    {
        var pattern =
            new Argument<string>("PATTERN")
            {
                Description = "Resource paths or their ends, with * and ?; several are joined by commas; \"rivals\" for the rivals' looks, "
                    + "\"candidates\" for the three gymnasts to choose from, and \"candidates picture\" for the picture of them",
            };
        var file = new Option<string>("--out") { Description = "The PNG to write", HelpName = "FILE.png", Required = true };
        var cell = new Option<int>(
            "--cell")
        { Description = "The side of each picture in pixels", HelpName = "N", DefaultValueFactory = _ => 200 };
        cell.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 16 or > 2048) result.AddError("A cell is from 16 to 2048 pixels.");
        });
        var command = new Command("sheet", "Makes a labelled contact sheet of the resources that match") { pattern, file, cell };
        command.SetAction(given => Make(given.GetRequiredValue(pattern), given.GetRequiredValue(file), given.GetValue(cell)));
        return command;
    }

    /// <summary>
    /// One matching pattern is enough. The second test lets a pattern name just the end of a path,
    /// so "brow_0*" finds "Entities/a/brow_03".
    /// </summary>
    public static bool Matches(string patterns, string path) => patterns.Split(',').Any(pattern =>
        FileSystemName.MatchesSimpleExpression(pattern, path) || FileSystemName.MatchesSimpleExpression("*/" + pattern, path));

    static void Make(string patterns, string file, int cell)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual);
        ContentCatalogue.Register();
        if (patterns == CandidatesPicture.Pattern)
        {
            Write(file, CandidatesPicture.Paint(rehearsal));
            rehearsal.FailOnError();
            Console.WriteLine($"Wrote the picture of the candidates to {file}.");
            return;
        }
        var paths = Assets.All.Select(asset => asset.Path).Where(path => Matches(patterns, path)).Order(StringComparer.Ordinal).ToList();
        // A keyword counts only as the entire argument; "rivals,brow*" is matched as two path
        // patterns. Resources without views drop out here, so a pattern can match paths and still
        // leave nothing to paint.
        var exhibits = patterns == RivalLikenesses.Pattern ? RivalLikenesses.Exhibits(rehearsal, cell).ToList()
            : patterns == CandidateLikenesses.Pattern ? CandidateLikenesses.Exhibits(rehearsal, cell).ToList()
            : paths.SelectMany(path => Likenesses.Exhibits(path, cell)).Where(exhibit => exhibit.Views.Count > 0).ToList();
        if (exhibits.Count == 0) throw new ToolFailure($"Nothing that can be shown matches \"{patterns}\".");
        Write(file, ContactSheet.Paint(exhibits, cell));
        // The file is already written at this point, but success is reported only if this call
        // returns.
        rehearsal.FailOnError();
        Console.WriteLine($"Wrote {exhibits.Count} resources to {file}.");
    }

    static void Write(string file, Picture picture)
    {
        // The full path is taken first because a bare name such as "sheet.png" has no directory
        // part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.ToPng());
    }
}
