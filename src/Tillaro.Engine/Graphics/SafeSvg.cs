using System.Xml;

namespace Tillaro.Engine.Graphics;

/// <summary>
/// A picture's text made safe to draw. A picture may come from anyone, so it may hold nothing that reaches outside it:
/// a reference leads to one of its own elements or to a small PNG or JPEG inside it, or it is dropped. What it may make
/// the drawing repeat is bounded too.
/// </summary>
internal static partial class SafeSvg
{
    private const string XmlNamespace = "http://www.w3.org/2000/xmlns/";

    /// <summary>In characters. The game's art declares no entities; a picture from a drawing program names a few.</summary>
    public const int LargestEntityText = 1 << 16;

    private static readonly XmlReaderSettings _reading = new()
    {
        // An internal subset is read, within bounds, and nothing outside the text: no DTD, no external entity.
        DtdProcessing = DtdProcessing.Parse,
        XmlResolver = null,
        MaxCharactersFromEntities = LargestEntityText,
        MaxCharactersInDocument = 4 * ArtLibrary.LargestFile,
        IgnoreComments = true,
    };

    private static readonly XmlWriterSettings _writing =
        new() { OmitXmlDeclaration = true, NewLineHandling = NewLineHandling.None };

    /// <summary>The text with every outside reference dropped.</summary>
    /// <exception cref="FormatException">The text is no picture, or draws far more than any picture could need.</exception>
    public static string Clean(string svg)
    {
        using var text = new StringWriter();
        Copy(svg, text);
        return text.ToString();
    }

    /// <summary>What <see cref="Clean"/> would drop, found at the cost of reading the text once.</summary>
    /// <param name="isDrawnAsItIs">
    /// Whether the text may be drawn uncleaned: it drops nothing, defines no entity and embeds no picture, which is
    /// decoded here.
    /// </param>
    /// <inheritdoc cref="Clean" path="/exception"/>
    public static IReadOnlyList<string> Check(string svg, out bool isDrawnAsItIs)
    {
        var dropped = Copy(svg, null);
        isDrawnAsItIs = dropped.Count == 0
            && !svg.Contains("<!DOCTYPE", StringComparison.Ordinal)
            && !svg.Contains("data:", StringComparison.OrdinalIgnoreCase);
        return dropped;
    }

    private static List<string> Copy(string svg, TextWriter? output)
    {
        var outside = new List<string>();
        var expansion = new Expansion();
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), _reading);
            using var writer = output is null ? null : XmlWriter.Create(output, _writing);
            for (reader.Read(); !reader.EOF; reader.Read())
            {
                // A script may fetch or open anything. Drawing runs none, and none is kept in case that changes.
                while (reader is { NodeType: XmlNodeType.Element, LocalName: "script" })
                {
                    outside.Add("a script");
                    reader.Skip();
                }

                CopyNode(reader, writer, expansion, outside);
            }
        }
        catch (XmlException exception)
        {
            throw new FormatException(exception.Message);
        }

        if (expansion.Elements == 0)
            throw new FormatException("the file holds no svg element");

        expansion.Measure();
        return outside;
    }

    private static void CopyNode(XmlReader reader, XmlWriter? writer, Expansion expansion, List<string> outside)
    {
        switch (reader.NodeType)
        {
            case XmlNodeType.Element:
                CopyElement(reader, writer, expansion, outside);
                break;
            case XmlNodeType.EndElement:
                writer?.WriteFullEndElement();
                expansion.Close();
                break;
            case XmlNodeType.Text or XmlNodeType.CDATA:
                var text = expansion.IsInStyle ? CleanStyle(reader.Value, outside) ?? "" : reader.Value;
                expansion.Note(null, text);
                writer?.WriteString(text);
                break;
            case XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace:
                writer?.WriteWhitespace(reader.Value);
                break;
            case XmlNodeType.DocumentType:
                NoteOutsideDefinitions(reader, outside);
                break;
            case XmlNodeType.ProcessingInstruction when reader.LocalName == "xml-stylesheet":
                // None is written, and this one would fetch a style sheet.
                outside.Add(reader.Value);
                break;
        }
    }

    private static void CopyElement(XmlReader reader, XmlWriter? writer, Expansion expansion, List<string> outside)
    {
        if (expansion.Elements == 0 && reader.LocalName != "svg")
            throw new FormatException($"the file holds a {reader.LocalName} element where an svg element should be");

        var isEmpty = reader.IsEmptyElement;
        writer?.WriteStartElement(reader.Prefix, reader.LocalName, reader.NamespaceURI);
        expansion.Open(reader.LocalName);
        for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            var name = reader.LocalName;
            var value = reader.NamespaceURI == XmlNamespace ? reader.Value
                : name is "href" or "src" ? CleanReference(reader.Value, outside)
                : name.StartsWith("on", StringComparison.Ordinal) ? DropScript(outside)
                : name == "style" ? CleanStyle(reader.Value, outside)
                : CleanUrls(reader.Value, outside);
            if (value is null)
                continue;

            if (name == "id" && reader.NamespaceURI.Length == 0)
                expansion.Name(value);

            expansion.Note(name, value);
            writer?.WriteAttributeString(reader.Prefix, name, reader.NamespaceURI, value);
        }

        if (isEmpty)
        {
            writer?.WriteEndElement();
            expansion.Close();
        }
    }

    /// <summary>
    /// The definitions themselves are not written: their entities are written out where they are used, and whatever
    /// they would fetch from outside reads as empty.
    /// </summary>
    private static void NoteOutsideDefinitions(XmlReader reader, List<string> outside)
    {
        if (reader.GetAttribute("SYSTEM") is { Length: > 0 } definitions)
            outside.Add(definitions);

        var subset = reader.Value;
        if (subset.Contains("SYSTEM", StringComparison.Ordinal) || subset.Contains("PUBLIC", StringComparison.Ordinal))
            outside.Add("an external entity");
    }

    private static string? DropScript(List<string> outside)
    {
        outside.Add("a script");
        return null;
    }
}
