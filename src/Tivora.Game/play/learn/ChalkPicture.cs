namespace Tivora.Play;

/// <summary>A learner's drawing of 120 x 80 cells, stretched over the element.</summary>
public class ChalkPicture(GuiElement parent, int x, int y, int w, int h) : GuiElement(parent.GuiMgr, parent, x, y, w, h)
{
    protected const int Columns = ProfileClass.MNEMO_WIDTH, Rows = ProfileClass.MNEMO_HEIGHT;

    private readonly MonoRenderer renderer = new(Columns, Rows, queue: 3000);
    private readonly Color[] cells = new Color[Columns * Rows];
    private bool changed;

    public Color this[int column, int row] => cells[row * Columns + column];

    /// <summary>From 0xRRGGBB values, of which 0 stands for <paramref name="blank"/>. None at all is a blank picture.</summary>
    public void setImageRaw(int[]? raw, Color blank)
    {
        for (int i = 0; i < cells.Length; i++)
            cells[i] = raw == null || raw[i] == 0 ? blank : Color.FromArgb((uint)raw[i] | BLACK);
        changed = true;
    }

    public void grabImage(int[] raw)
    {
        for (int i = 0; i < cells.Length; i++)
            raw[i] = (int)buildColor(cells[i].R, cells[i].G, cells[i].B, 0);
    }

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        if (changed)
            renderer.SetPixels(cells);
        changed = false;
        ren.DrawDynamicBitmapRect(renderer, Bounds.ToBox());
    }

    /// <summary>A cell off the picture is ignored.</summary>
    protected void paint(int column, int row, Color color)
    {
        if (column is >= 0 and < Columns && row is >= 0 and < Rows)
            (cells[row * Columns + column], changed) = (color, true);
    }
}
