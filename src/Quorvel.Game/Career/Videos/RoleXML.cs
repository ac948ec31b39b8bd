using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Quorvel.Game.Career.Videos;

/// <summary>Holds the record of a performance, and keeps it in an XML file of the data folder.</summary>
public sealed class RoleXML : Component
{
    // Many times what the busiest finger can tap in one routine.
    const int MostCharacters = 1 << 20;

    static readonly XmlWriterSettings Writing = new() { Encoding = new UTF8Encoding(false), Indent = true };
    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, MaxCharactersInDocument = MostCharacters };

    public SavedType savedType { get; } = new();

    /// <summary>Waits for the disk, and answers whether the file was written.</summary>
    /// <param name="filePath">The file's name without ".xml".</param>
    public bool SaveXML(string filePath)
    {
        string path = PathOf(filePath);
        Log.Info("Save path:     " + path);
        var root = new XElement("SavedType", new XElement("typeList"), new XElement("orderList"));
        foreach (var effect in savedType.typeList)
        {
            var tap = CreateNode(root.Element("typeList")!, "innerType");
            CreateNode(tap, "time", effect.time.ToString("G7", CultureInfo.InvariantCulture));
            CreateNode(tap, "location", effect.location);
        }
        foreach (int entry in savedType.orderList)
            CreateNode(root.Element("orderList")!, "order", entry.ToString(CultureInfo.InvariantCulture));

        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, Writing)) new XDocument(root).Save(writer);
        bool isSaved = GameUtils.ASSERT(Saves.Files.Write(path, bytes.ToArray()).Result, "Saved Failed");
        Log.Info(isSaved ? "Save path ok" : "Save path No");
        return isSaved;
    }

    /// <summary>Fills the record from a file. When that is missing or damaged the record is left empty, and the answer is null.</summary>
    public SavedType? LoadXML(string filePath)
    {
        savedType.Clear();
        if (Saves.Files.Read(PathOf(filePath)) is { } bytes && TryRead(bytes)) return savedType;
        savedType.Clear();
        Log.Warning("Load Failed");
        return null;
    }

    /// <summary>Where the routine of a file stem is kept.</summary>
    public static string PathOf(string stem) => Saves.PathOf(stem + ".xml");

    static XElement CreateNode(XElement parent, string name, string? value = null)
    {
        var node = new XElement(name, value);
        parent.Add(node);
        return node;
    }

    // Gathering the text of nested elements recurses, which a hostile file could make overflow the stack.
    static string TextOf(XElement leaf) => leaf.HasElements ? throw new FormatException($"\"{leaf.Name}\" holds elements.") : leaf.Value;

    bool TryRead(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), Reading);
            if (XDocument.Load(reader).Element("SavedType") is not { } root) return false;
            foreach (var list in root.Elements("typeList")) LoadType(list);
            foreach (var list in root.Elements("orderList")) LoadOrder(list);
            return true;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            return false;
        }
    }

    void LoadType(XElement list) => savedType.typeList.AddRange(list.Elements().Select(tap => new SavedType.InnerType(
        tap.Element("time") is { } time ? float.Parse(TextOf(time), NumberStyles.Float, CultureInfo.InvariantCulture) : 0,
        tap.Element("location") is { } location ? TextOf(location) : "")));

    void LoadOrder(XElement list) =>
        savedType.orderList.AddRange(list.Elements().Select(entry => int.Parse(TextOf(entry), CultureInfo.InvariantCulture)));
}
