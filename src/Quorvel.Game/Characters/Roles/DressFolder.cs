using System.Text;
using System.Xml;
using System.Xml.Linq;
using Claunia.PropertyList;

namespace Quorvel.Game.Characters.Roles;

/// <summary>
/// What a gymnast wore in a recorded video: a property list of her slots, and copies of her make-up. Every failure is raised.
/// </summary>
sealed class DressFolder(string path)
{
    const string RoleKeyName = "RoleKey";

    string ListPath => Path.Combine(path, "role.plist");

    /// <summary>An empty slot is written as the empty string; one that was never given anything is left out.</summary>
    public static NSObject? KeyEntry(string? dressKey) => dressKey == "" ? null : new NSString(dressKey ?? "");

    /// <summary>Copies the saved make-up of those meshes that have some, and lists them; null when none has.</summary>
    public NSObject? CopyIn(IEnumerable<string> meshes)
    {
        var copied = new NSArray();
        foreach (string mesh in meshes)
        {
            if (Saves.Files.Read(GameUtils.TexturePath(mesh)) is not { } png) continue;
            Store(PicturePath(mesh), png);
            copied.Add(new NSString(mesh));
        }
        return copied.Count > 0 ? copied : null;
    }

    public void Write(string roleKey, IEnumerable<(string Slot, NSObject? Entry)> slots)
    {
        var list = new NSDictionary { [RoleKeyName] = new NSString(roleKey) };
        foreach (var (slot, entry) in slots)
            if (entry != null) list[slot] = entry;
        Store(ListPath, Encoding.UTF8.GetBytes(list.ToXmlPropertyList()));
    }

    /// <summary>The slots in the file's order, each a text or an array.</summary>
    public List<(string Slot, object Entry)> Read()
    {
        // The document type is dropped before the list is parsed, so that no entity in it can name a file or an address.
        using var file = Saves.Files.Open(ListPath);
        using var reader = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var root = XDocument.Load(reader).Root!;
        if (root.Descendants().Any(element => element.Parent?.Parent?.Parent?.Parent != null))
            throw new InvalidDataException("The list is nested too deeply.");
        var list = (NSDictionary)XmlPropertyListParser.Parse(Encoding.UTF8.GetBytes(root.ToString()));
        return [.. list.Where(entry => entry.Key != RoleKeyName).Select(entry => (entry.Key, entry.Value.ToObject()))];
    }

    /// <summary>The file is named after the mesh that was found, never after the list's own text.</summary>
    public void PaintOn(KDCanvas canvas)
    {
        if (GameUtils.GetTexture(PicturePath(canvas.Owner.Name)) is { } makeUp) canvas.CanvasMaterial!.Texture = makeUp;
        canvas.Clear();
    }

    static void Store(string file, byte[] bytes)
    {
        if (!Saves.Files.Write(file, bytes).Result) throw new IOException($"\"{file}\" could not be written.");
    }

    string PicturePath(string mesh) => Path.Combine(path, mesh + ".png");
}
