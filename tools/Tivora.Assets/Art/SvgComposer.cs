/*
 * Builds one SVG document out of a drawing and the files it refers to. The constructor does all
 * the work: Copy rebuilds the main tree and hands its references to Resolve, which copies the
 * target into defs through Copy again, so the two recurse until nothing new is referenced. The
 * prefixes, the imported ids and defs belong to one composer, while parsed sources are cached for
 * all composers and must therefore be read, not changed.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tivora.Assets.Art;

/// <summary>
/// Makes a drawing self-contained: whatever it references in other files, and whatever that references in turn,
/// is copied into its defs under a prefix that keeps the ids and classes of each file apart.
/// </summary>
public sealed partial class SvgComposer
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XName Href = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";
    /// <summary>
    /// The write time is part of the key, so an edited file is parsed anew. Preview renders files
    /// in parallel, hence the concurrent dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Source> Parsed = new();

    private readonly Dictionary<string, string> prefixes = [];
    private readonly HashSet<string> imported = [];
    private readonly XElement defs = new(Svg + "defs");
    private readonly Source main;

    public SvgComposer(string file)
    {
        main = Load(Path.GetFullPath(file));
        // Must come before Copy, which looks the prefix up. The empty prefix leaves the main
        // drawing's ids and classes as they are, and makes the first imported file "file1-".
        prefixes[main.Path] = "";
        Document = Copy(main, main.Root, keepIds: true);
        Document.AddFirst(defs);
        Document.SetAttributeValue(XNamespace.Xmlns + "xlink", Href.NamespaceName);
    }

    public XElement Document { get; }

    /// <summary>The drawing's own file and every file it draws from.</summary>
    public IReadOnlyCollection<string> UsedFiles => prefixes.Keys;

    private static Source Load(string path) =>
        Parsed.GetOrAdd((path, File.GetLastWriteTimeUtc(path)), key => new Source(key.Path));

    /// <summary>
    /// Imported elements lose their inner ids: one that is referenced is imported on its own, so none appears twice.
    /// </summary>
    private XElement Copy(Source source, XElement element, bool keepIds)
    {
        string prefix = prefixes[source.Path];
        var copy = new XElement(element.Name);
        string Relink(string text) =>
            UrlReference().Replace(text, url => $"url(#{Resolve(source, element, url.Groups[1].Value)})");

        foreach (XAttribute attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            // Plain and xlink hrefs both come out as xlink:href, so "parts.svg#leaf" may become
            // "#file1-leaf".
            if (attribute.Name.LocalName == "href")
                copy.SetAttributeValue(Href, "#" + Resolve(source, element, attribute.Value));
            else if (attribute.Name == "class")
                copy.SetAttributeValue("class", ClassName().Replace(attribute.Value, prefix + "$0"));
            else if (attribute.Name != "id" || keepIds)
                copy.SetAttributeValue(attribute.Name, Relink(attribute.Value));
        }

        if (element.Name.LocalName is "text" or "image")
            throw source.Fault(element, $"<{element.Name.LocalName}> is not allowed: draw it, or use baked lettering");
        if (element.Name.LocalName == "style")
            copy.Value = ClassSelector().Replace(Relink(element.Value), "." + prefix);
        // Definitions are left out of an import because Resolve brings in those that are
        // referenced. Text nodes are not copied either, except the content of a style, set above.
        foreach (XElement child in element.Elements().Where(child => keepIds || child.Name.LocalName != "defs"))
            copy.Add(Copy(source, child, keepIds));
        return copy;
    }

    /// <summary>The id under which the target of "#id", "file#id" or "file" is found in the composed drawing.</summary>
    private string Resolve(Source from, XElement referrer, string reference)
    {
        // "#id" gives an empty first part and means the referring file; "file" gives a single part
        // and means its root. Paths are relative to the referring file's folder, not to the
        // working directory.
        string[] parts = reference.Split('#', 2);
        string path = parts[0] == "" ? from.Path : Path.GetFullPath(parts[0], Path.GetDirectoryName(from.Path)!);
        if (!File.Exists(path))
            throw from.Fault(referrer, $"there is no file {parts[0]}");

        Source source = path == from.Path ? from : Load(path);
        XElement? target = parts.Length == 1 ? source.Root : source.ById.GetValueOrDefault(parts[1]);
        if (target is null)
            throw from.Fault(referrer, $"nothing has the id of {reference}");
        if (referrer.Name.LocalName == "use" && referrer.Ancestors().Contains(target))
            throw from.Fault(referrer, $"{reference} uses itself");
        // The main drawing's elements are already in the document under their own ids, so there is
        // nothing to import.
        if (path == main.Path)
            return parts.Length == 2 ? parts[1] : throw from.Fault(referrer, $"{reference} uses itself");

        // On the first reference to a file its style sheets come along, since imported elements
        // may depend on their classes. The prefix has to be registered before Copy reads it.
        if (prefixes.TryAdd(path, $"file{prefixes.Count}-"))
            defs.Add(source.Root.Descendants(Svg + "style").Select(style => Copy(source, style, keepIds: false)).ToList());

        // A whole file keeps its own coordinates, unless the use gives it a box to fit into.
        bool fitted = target == source.Root && referrer.Attribute("width") is not null;
        // The second hyphen in "file1--whole" keeps it apart from "file1-whole", an element whose
        // id is "whole". Fitted and whole copies of one file can exist side by side.
        string id = prefixes[path] + (parts.Length == 2 ? parts[1] : fitted ? "-fitted" : "-whole");
        // The id is recorded before copying, so a reference that leads back here gets the id
        // instead of recursing without end.
        if (imported.Add(id))
        {
            XElement copy = Copy(source, target, keepIds: false);
            // A symbol scales its viewBox into the width and height of the use; a g ignores it.
            if (target == source.Root)
                copy.Name = Svg + (fitted ? "symbol" : "g");
            copy.SetAttributeValue("id", id);
            defs.Add(copy);
        }
        return id;
    }

    [GeneratedRegex("""url\(\s*['"]?([^'")\s]+)['"]?\s*\)""")]
    private static partial Regex UrlReference();

    [GeneratedRegex(@"\S+")]
    private static partial Regex ClassName();

    /// <summary>
    /// Matches a dot only if a name follows and an opening brace comes before any closing one:
    /// ".leaf{opacity:.5}" becomes ".file1-leaf{opacity:.5}", with the number untouched.
    /// </summary>
    [GeneratedRegex(@"\.(?=[A-Za-z_][^{}]*\{)")]
    private static partial Regex ClassSelector();

    private sealed class Source
    {
        public Source(string path)
        {
            Path = path;
            try
            {
                // Line info is needed for Fault to report real line numbers.
                Root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
            }
            catch (XmlException error)
            {
                throw new SourceException(path, error.LineNumber, error.Message);
            }

            if (Root.Name != Svg + "svg")
                throw Fault(Root, $"the root must be <svg xmlns=\"{Svg}\">");
            // Descendants leaves out the root, so its own id is not indexed; the root is reached
            // by naming the file alone.
            foreach (XElement element in Root.Descendants())
            {
                if (element.Attribute("id")?.Value is { } id && !ById.TryAdd(id, element))
                    throw Fault(element, $"the id \"{id}\" is given twice");
            }
        }

        public string Path { get; }
        public XElement Root { get; }
        public Dictionary<string, XElement> ById { get; } = [];

        public SourceException Fault(IXmlLineInfo at, string problem) => new(Path, at.LineNumber, problem);
    }
}
