namespace Tivora.Platform;

public enum BMTextAnchorH
{
    LEFT,
    CENTER,
    RIGHT,
}

/// <summary>A font object: measures lines and lays them into its one mesh, so all its text shares a render queue.</summary>
public sealed class BMFontHandler(FontSetup setup)
{
    private const float ascentAdjust = -20;

    /// <summary>Taken off each glyph's right edge, so that filtering picks up nothing of its neighbour on the page.</summary>
    private const float fontSmudgeXCorrect = 0.1f;

    private float fontScaleActual = setup.fontScale;
    private float fontScaleX = 1;

    public FontSetup Setup { get; } = setup;
    public BMFont? font { get; private set; }

    /// <summary>The language tag of the last request for this font; the message box finds its font by it.</summary>
    public string description { get; set; } = "";

    internal Mesh Mesh { get; } = new(0);

    public bool isArabic => Setup.isArabic;
    public bool isHindi => Setup.isHindi;

    public void Load()
    {
        font ??= BMFont.Load($"BMFonts/{Setup.Name}.fnt", $"BMFonts/{Setup.Name}_0.png");
        Mesh.Texture = font?.Page;
    }

    public void UnLoad()
    {
        font?.Page.Dispose();
        (font, Mesh.Texture) = (null, null);
    }

    /// <summary>The same font with a mesh of its own, to draw at a second render queue. It owns nothing to release.</summary>
    public BMFontHandler Clone()
    {
        var clone = new BMFontHandler(Setup) { font = font };
        clone.Mesh.Texture = Mesh.Texture;
        return clone;
    }

    public void SetRenderQueue(int renderQueue) => Mesh.Queue = renderQueue;

    public void SetFonSize(float size) => fontScaleActual = Setup.fontScale * (size / (font?.fontSize ?? 1));

    public void SetFontScaleX(float scaleX) => fontScaleX = scaleX;

    public float GetAscent() => (Setup.ascent + ascentAdjust) * fontScaleActual;

    public float GetDescent() => Setup.descent * fontScaleActual;

    public void ScaleChars(int firstCode, int lastCode, float scale)
    {
        for (int code = firstCode; code <= lastCode; code++)
            font?[code]?.scaleModifier = scale;
    }

    /// <summary>The text as this font needs it: Arabic shaped, Devanagari recoded, Thai marks stacked.</summary>
    public string Prepare(string text) =>
        isArabic ? ArabicText.FixLine(text) : isHindi ? HindiFixer.FixEx(text) : Setup.isThai ? ThaiMarks.FixEx(text) : text;

    /// <summary>The extent of the ink, not the sum of the advances; negative infinity when nothing has a glyph.</summary>
    public float GetTextWidth(ReadOnlySpan<char> text) => GetTextScreenRect(0, 0, text).Width;

    public Box GetTextScreenRect(float xPos, float yPos, ReadOnlySpan<char> text)
    {
        float left = float.PositiveInfinity, top = left, right = float.NegativeInfinity, bottom = right;
        foreach (char code in text)
        {
            if (font?[code] is not { } glyph)
                continue;
            float scale = fontScaleActual * glyph.scaleModifier;
            float x = xPos + scale * glyph.xOffset, y = yPos + scale * glyph.yOffset + 1;
            (left, right) = (Math.Min(left, x), Math.Max(right, x + fontScaleX * scale * glyph.w));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y + scale * glyph.h));
            xPos += scale * fontScaleX * glyph.xAdvance;
        }
        return new Box(left, top, right, bottom);
    }

    /// <summary>One line, its top at yPos. A character without a glyph draws nothing and takes no room.</summary>
    public void DrawText(float xPos, float yPos, string text, BMTextAnchorH hAlign, Color color, Mesh? mesh = null)
    {
        mesh ??= Mesh;
        if (font == null || color.A <= 0)
            return;
        if (hAlign != BMTextAnchorH.LEFT)
            xPos -= GetTextWidth(text) / (hAlign == BMTextAnchorH.CENTER ? 2 : 1);

        int first = mesh.VertexCount;
        foreach (char code in text)
        {
            if (font[code] is { } glyph)
                xPos += DrawGlyph(mesh, glyph, font.Page, xPos, yPos, color);
            else if (code != '\u200B')
                Host.Trace?.Missing("glyph", $"U+{(int)code:X4} in {Setup.Name}");
        }
        Host.Trace?.Text(text, mesh, first);
    }

    /// <summary>An enlarged glyph keeps its bottom edge and grows upwards. Returns the advance.</summary>
    private float DrawGlyph(Mesh mesh, BMFontChar glyph, ITexture page, float xPos, float yPos, Color color)
    {
        float scale = fontScaleActual * glyph.scaleModifier;
        float left = xPos + scale * glyph.xOffset, bottom = yPos + fontScaleActual * (glyph.h + glyph.yOffset);
        float top = bottom - (scale * glyph.h - 1), right = left + fontScaleX * scale * glyph.w - fontSmudgeXCorrect;
        float u = glyph.x + 0.5f, v = glyph.y + 0.5f;
        var uv = new Box(u / page.Width, v / page.Height, (u + glyph.w) / page.Width, (v + glyph.h) / page.Height);
        mesh.AddQuad(new Box(left, top, right, bottom), uv, color);
        return scale * fontScaleX * glyph.xAdvance;
    }
}
