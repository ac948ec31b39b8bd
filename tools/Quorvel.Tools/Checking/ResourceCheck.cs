/*
 * Makes the registered assets one after another and reports, as sentences, those that throw, come
 * out wholly transparent, or have the same pixels as another in their folder. Faults drives the
 * pass: Look turns an asset into a picture or null, and a picture is then tested for blankness and
 * hashed. Templates are also instantiated, and MissingSprites adds its findings on them to the
 * same list. The clips that the sounds name are checked last. MissingSprites works on a tree of
 * any origin, so SceneCheck calls it on the roots of a running scene too.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Quorvel.Content;
using Quorvel.Tools.Sheets;

namespace Quorvel.Tools.Checking;

/// <summary>Makes every registered resource, and looks at it.</summary>
static class ResourceCheck
{
    /// <summary>
    /// Side is what the longer edge of a drawing or sprite is scaled to: one of 192 by 48 is
    /// rasterised with 96 / 192 = 0.5.
    /// </summary>
    const int Side = 96, ResourcesBetweenUnloads = 400;

    public static IEnumerable<string> Faults()
    {
        var faults = new List<string>();
        var seen = new Dictionary<(string Folder, string Looks), string>();
        // Models last: drawing one hands its art to the graphics card, and sealed art then lets go of the pixels that are looked at.
        var paths = Assets.All.OrderBy(asset => asset.Type == typeof(Template)).ThenBy(asset => asset.Path, StringComparer.Ordinal)
            .Select(asset => asset.Path).ToList();
        foreach (var (i, path) in paths.Index())
        {
            // Comes round at 0, 400, 800 and so on, so that what earlier rounds loaded does not
            // pile up over the whole pass.
            if (i % ResourcesBetweenUnloads == 0) Assets.UnloadUnused();
            // The try is inside the loop, so an asset that throws costs one sentence and the rest
            // are still looked at.
            try
            {
                if (Look(path, faults) is not { } picture) continue;
                // "Art/Ui/a" gives "ART/UI/". A path without a slash gives -1 + 1 = 0 characters,
                // the empty folder.
                string folder = path[..(path.LastIndexOf('/') + 1)].ToUpperInvariant();
                var key = (folder, Convert.ToHexString(MD5.HashData(MemoryMarshal.AsBytes(picture.Pixels))));
                // Blank pictures never enter the dictionary, so two of them are not also called
                // the same. Deliberate twins stop before TryAdd and do not enter it either.
                // Otherwise the first path with a key stays, and later ones are reported against
                // it.
                if (IsBlank(picture)) faults.AddRange(IsAmong(Deliberate.Blanks, path) ? [] : [$"\"{path}\" is blank."]);
                else if (!IsAmong(Deliberate.Twins, path) && !seen.TryAdd(key, path))
                    faults.Add($"\"{path}\" is the same as \"{seen[key]}\".");
            }
            catch (Exception error)
            {
                faults.Add($"\"{path}\" cannot be made: {error.Message}");
            }
        }
        // MissingClips is lazy: it runs when the caller enumerates the result, outside the try
        // above.
        return faults.Concat(MissingClips());
    }

    /// <summary>The sprites that a tree names, active or not, and that their atlases lack.</summary>
    public static IEnumerable<string> MissingSprites(SceneObject root) => root.GetAllInTree<Sprite>()
        .Where(sprite => sprite.SpriteName != "" && sprite.Art == null)
        .Select(sprite => $"\"{sprite.Owner.Path}\" names the sprite \"{sprite.SpriteName}\", which \"{sprite.Atlas?.Path}\" lacks.");

    /// <summary>Null for what has no look of its own, such as a sound or an effect that has yet to play.</summary>
    static Picture? Look(string path, List<string> faults)
    {
        switch (Assets.Load<object>(path))
        {
            case Picture picture: return picture;
            case Drawing drawing: return drawing.Rasterise(Side / MathF.Max(drawing.Width, drawing.Height));
            case SpriteArt sprite: return sprite.Rasterise(Side / MathF.Max(sprite.Size.X, sprite.Size.Y));
            case Material { Texture: Picture picture }: return picture;
            case Template template:
                // Set inside the callback and read only after Take has returned. A template
                // without an active mesh still has its sprites checked, but yields null and so is
                // not compared.
                bool isModel = false;
                var portrait = new Portrait(Side, Side) { Angles = new(20, 200, 0) }.Take(() =>
                {
                    var instance = template.Instantiate();
                    faults.AddRange(MissingSprites(instance));
                    isModel = instance.GetAllInTree<MeshRenderer>().Exists(renderer => renderer.Owner.ActiveInTree);
                    return instance;
                });
                return isModel ? portrait : null;
            default: return null;
        }
    }

    /// <summary>
    /// A name such as "a:b" stands for two clips, and each may lie in either folder. An empty name
    /// asks for none.
    /// </summary>
    static IEnumerable<string> MissingClips() =>
        from sound in SoundTemplate.Dic().Values
        from clip in sound.Name.Split(':', StringSplitOptions.RemoveEmptyEntries)
        where !Assets.Has($"Audio/{clip}") && !Assets.Has($"Audio/English/{clip}")
        select $"The sound \"{sound.key}\" names the clip \"{clip}\", which is missing.";

    /// <summary>
    /// One pixel with any alpha above 0 is enough to pass; a picture without pixels counts as
    /// blank.
    /// </summary>
    static bool IsBlank(Picture picture)
    {
        foreach (var pixel in picture.Pixels)
            if (pixel.A > 0) return false;
        return true;
    }

    static bool IsAmong(string[] patterns, string path) => SheetVerb.Matches(string.Join(',', patterns), path);
}
