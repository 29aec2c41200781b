/*
 * Loads an SVG sheet once per name, indexes its elements by id, and cuts single sprites out of it
 * as documents of their own. Named gives the shared sheet; Cut copies a sprite, adds whatever it
 * refers to until nothing is missing, then paints the result with the palettes. The loaded tree
 * must stay unchanged after construction, because threads share it without a lock, so edits are
 * made on copies only.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace PetClinic.Platform.Drawing;

/// <summary>An SVG file whose top-level groups are sprites, as docs/art.md describes. Safe on any thread.</summary>
internal sealed class ArtSheet
{
    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is evaluated, so a file is
    /// parsed once. A failed load is remembered too, and throws again at each later request.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<ArtSheet>> sheets = new();

    private readonly XElement root;
    private readonly Dictionary<string, XElement> elements = [];

    private ArtSheet(string name)
    {
        File = $"art/{name}.svg";
        try
        {
            root = XElement.Load(AssetFolder.PathOf(File));
        }
        catch (Exception failure) when (failure is IOException or XmlException)
        {
            throw new InvalidDataException($"{File} cannot be read: {failure.Message}", failure);
        }

        // Palettes stay out of the index, so one may share its id with a drawn element; Palette
        // looks them up separately.
        foreach (var element in root.Descendants().Where(element => element.Name.LocalName != "palette"))
        {
            if (IdOf(element) is { } id && !elements.TryAdd(id, element))
                throw new InvalidDataException($"{File} has two elements \"{id}\".");
        }

        HidesByPalette = root.Descendants().Any(element => element.Attribute("data-only") is not null || element.Attribute("data-except") is not null);
    }

    public string File { get; }

    /// <summary>Whether a palette may hide parts of a drawing; if not, it changes colours only, and never the shape.</summary>
    public bool HidesByPalette { get; }

    public IEnumerable<string> SpriteIds => root.Elements(root.Name.Namespace + "g").Select(IdOf).OfType<string>();

    public static ArtSheet Named(string name) => sheets.GetOrAdd(name, static key => new(() => new(key))).Value;

    public XElement Element(string id) =>
        elements.GetValueOrDefault(id) ?? throw new InvalidDataException($"{File} has no \"{id}\".");

    public XElement Palette(string id) =>
        root.Elements(root.Name.Namespace + "metadata").Elements().FirstOrDefault(palette => IdOf(palette) == id)
        ?? throw new InvalidDataException($"{File} has no palette \"{id}\".");

    /// <summary>A document that holds one sprite and what it refers to, in the given palettes.</summary>
    public string Cut(string id, string[] palettes, int reach)
    {
        var definitions = new XElement(root.Name.Namespace + "defs");
        var document = new XElement(root.Name, root.Attributes(), definitions, Detached(id));
        // The sprite's own origin lands in the middle: a reach of 50 gives "-50 -50 100 100".
        document.SetAttributeValue("viewBox", $"{-reach} {-reach} {2 * reach} {2 * reach}");
        document.SetAttributeValue("width", 2 * reach);
        document.SetAttributeValue("height", 2 * reach);

        var present = document.Descendants().Select(IdOf).ToHashSet();
        var wanted = new Queue<string>(References(document));
        while (wanted.TryDequeue(out string? next))
        {
            // Skipping ids already in the document keeps them unique and ends the loop when
            // definitions refer to each other.
            if (present.Contains(next))
                continue;
            var definition = Detached(next);
            definitions.Add(definition);
            present.UnionWith(definition.DescendantsAndSelf().Select(IdOf));
            foreach (string reference in References(definition))
                wanted.Enqueue(reference);
        }

        // Painting comes last so that the definitions just added are recoloured and hidden as
        // well.
        Paint(document, palettes);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static string[] Words(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Both "#shade" and "url(#shade)" give "shade".
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        where attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(#", StringComparison.Ordinal)
        select attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')');

    /// <summary>A copy of an element; a sprite loses the transform that laid it out on the sheet.</summary>
    private XElement Detached(string id)
    {
        var copy = new XElement(Element(id));
        // The original is asked for its parent, since a fresh copy has none.
        if (Element(id).Parent == root)
            copy.SetAttributeValue("transform", null);
        return copy;
    }

    private void Paint(XElement document, string[] palettes)
    {
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // When palettes swap the same colour, the later one in the list wins.
        foreach (string[] swap in palettes.SelectMany(id => Words(Palette(id), "swap")).Select(pair => pair.Split('=')))
            swaps[swap[0]] = swap[^1];

        foreach (var element in document.DescendantsAndSelf().ToArray())
        {
            string[] only = Words(element, "data-only");
            // One match is enough: data-only="a b" stays visible with palette b alone, and
            // data-except="a b" is hidden by it.
            if ((only.Length > 0 && !only.Intersect(palettes).Any()) || Words(element, "data-except").Intersect(palettes).Any())
                element.SetAttributeValue("display", "none");
            // Each colour is looked up once, so "red=blue blue=red" exchanges the two instead of
            // chaining.
            foreach (var colour in element.Attributes().Where(a => a.Name.LocalName is "fill" or "stroke" or "stop-color"))
                colour.Value = swaps.GetValueOrDefault(colour.Value, colour.Value);
        }
    }
}
