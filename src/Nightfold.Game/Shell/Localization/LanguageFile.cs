using System.Xml.Linq;

namespace Nightfold.Game;

/// <summary>The texts of one language as XML: each attribute of each "text" element is an id with its text.</summary>
public sealed record LanguageFile(string Name, string Xml)
{
    /// <exception cref="System.Xml.XmlException">The file is not well-formed.</exception>
    public Dictionary<string, string> Parse()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrWhiteSpace(Xml))
            return table;

        foreach (var entry in XDocument.Parse(Xml).Descendants("text").Attributes())
            table[entry.Name.LocalName] = entry.Value;
        return table;
    }
}
