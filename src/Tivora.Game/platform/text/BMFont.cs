/*
 * Loads a font's page texture and its glyph table, which is looked up by character code. Load
 * fetches the page first, then Read walks the blocks of the font file and ReadGlyph fills the
 * table. If the second step fails, the page is disposed, so a caller gets either a complete font
 * or null.
 */
namespace Tivora.Platform;

/// <summary>One glyph, in pixels of the font's page. Its box is one pixel wider and higher than the file says.</summary>
public sealed record BMFontChar(int id, int x, int y, int w, int h, int xOffset, int yOffset, int xAdvance)
{
    /// <summary>
    /// Multiplies the font's scale when this glyph is measured or drawn. Handlers that share the
    /// font share the change.
    /// </summary>
    public float scaleModifier { get; set; } = 1;
}

/// <summary>A font in the binary BMFont format, with its one page.</summary>
public sealed class BMFont
{
    private const int ZeroWidthSpace = 0x200B;
    private const int InfoBlock = 1, CharsBlock = 4, CharRecordSize = 20;

    private readonly Dictionary<int, BMFontChar> glyphs = [];

    private BMFont(ITexture page) => Page = page;

    public ITexture Page { get; }
    public int fontSize { get; private set; }

    public BMFontChar? this[int code] => glyphs.GetValueOrDefault(code);

    /// <summary>Null, with a line in the log, when a file is missing or damaged.</summary>
    public static BMFont? Load(string fontFileName, string textureFileName)
    {
        if (Host.Resources.Locate(textureFileName) is not { } image
            || Host.Display.LoadTexture(image, coverage: true) is not { } page)
            return Refuse(textureFileName);
        var font = new BMFont(page);
        if (Host.Resources.ReadBytes(fontFileName) is { } bytes && font.Read(bytes))
            return font;
        page.Dispose();
        return Refuse(fontFileName);
    }

    private static BMFont? Refuse(string fileName)
    {
        Log.Error($"Error: file <{fileName}> cannot be loaded!");
        return null;
    }

    private bool Read(byte[] bytes)
    {
        using var file = new BinaryReader(new MemoryStream(bytes));
        try
        {
            // Starts after the four-byte header. Each block has a type byte and a four-byte size,
            // hence the 5 below; setting the position anew skips whatever was left unread.
            for (long block = 4; block < bytes.Length;)
            {
                file.BaseStream.Position = block;
                var (type, size) = (file.ReadByte(), file.ReadUInt32());
                if (type == InfoBlock)
                    fontSize = Math.Abs((int)file.ReadInt16());
                for (int i = 0; type == CharsBlock && i < size / CharRecordSize; i++)
                    ReadGlyph(file);
                block += 5L + size;
            }
        }
        catch (EndOfStreamException)
        {
            return false;
        }
        // A size of 0 is refused because BMFontHandler divides by it.
        return fontSize > 0;
    }

    private void ReadGlyph(BinaryReader file)
    {
        // The arguments are read in the order written, which must stay the order of the file.
        var glyph = new BMFontChar(
            id: file.ReadInt32(), x: file.ReadInt16(), y: file.ReadInt16(), w: file.ReadInt16() + 1, h: file.ReadInt16() + 1,
            xOffset: file.ReadInt16(), yOffset: file.ReadInt16(), xAdvance: file.ReadInt16());
        file.ReadInt16(); // page and channel
        // Without an entry, this character draws nothing and takes no room. For a repeated code
        // the first glyph stays.
        if (glyph.id != ZeroWidthSpace)
            glyphs.TryAdd(glyph.id, glyph);
    }
}
