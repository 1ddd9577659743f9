using System.Numerics;

namespace Tivora.Play;

/// <summary>The chalkboard's surface. A tap paints one cell, a stroke a band two cells wide.</summary>
public sealed class GuiCanvas(GuiElement parent, int x, int y, int w, int h) : ChalkPicture(parent, x, y, w, h)
{
    /// <summary>In cells. Shorter moves add up, so that a resting finger paints nothing and a slow one leaves no gap.</summary>
    private const float ShortestStep = 0.25f;

    /// <summary>Where the stroke has got to, in cells; null between strokes.</summary>
    private Vector2? last;

    public Color ActiveColor { get; set; } = Color.White;

    public override bool onTouch(int type, float posX, float posY)
    {
        if (type == INPUT_TOUCH_DOWN && Bounds.containsTouch(posX, posY))
        {
            GuiMgr.captureFocus(this);
            var cell = cellAt((int)(posX + 0.5f), (int)(posY + 0.5f));
            paint((int)cell.X, (int)cell.Y, ActiveColor);
            last = cell;
            return true;
        }
        if (last is not { } from || type is not (INPUT_TOUCH_MOVE or INPUT_TOUCH_UP))
            return false;

        strokeOn(from, cellAt(posX, posY));
        if (type == INPUT_TOUCH_UP)
        {
            GuiMgr.releaseFocus(this);
            last = null;
        }
        return true;
    }

    public override void onLostFocus() => last = null;

    private Vector2 cellAt(float posX, float posY) => new(
        Math.Clamp((posX - Bounds.left) / Bounds.width() * Columns, 0, Columns - 1),
        Math.Clamp((posY - Bounds.top) / Bounds.height() * Rows, 0, Rows - 1));

    private void strokeOn(Vector2 from, Vector2 to)
    {
        float length = MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y));
        if (length < ShortestStep)
            return;
        int steps = (int)MathF.Ceiling(length);
        for (int step = 0; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            int column = (int)(point.X + 0.5f), row = (int)(point.Y + 0.5f);
            paint(column, row, ActiveColor);
            paint(column + 1, row, ActiveColor);
            paint(column, row + 1, ActiveColor);
            paint(column + 1, row + 1, ActiveColor);
        }
        last = to;
    }
}
