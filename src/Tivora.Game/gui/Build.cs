namespace Tivora.Gui;

/// <summary>Adds widgets to a parent by their pictures' names, so that a screen's layout reads like a table.</summary>
public static class Build
{
    public static AnimBitmap? picture(this GuiElement any, string? name) => any.GuiMgr.ResMgr.getAnimBitmap(name);

    public static string text(this GuiElement any, string id) => any.GuiMgr.ResMgr.getString(id);

    public static GuiLayer addLayer(this GuiElement parent) => new(parent.GuiMgr, parent);

    public static GuiImage addImage(this GuiElement parent, string? name, int x, int y, uint tint = WHITE) =>
        new(parent.GuiMgr, parent, parent.picture(name), x, y) { BgColor = tint };

    public static GuiImage addRect(this GuiElement parent, int x, int y, int w, int h, uint color, MonoRenderer? renderer) =>
        new(parent.GuiMgr, parent, x, y, w, h, color, renderer);

    /// <summary>Draws nothing; its children show only inside it.</summary>
    public static GuiImage addClipBox(this GuiElement parent, int x, int y, int w, int h) => parent.addRect(x, y, w, h, 0, null);

    public static GuiButton addButton(
        this GuiElement parent, string? name, string? pressed, int x, int y, GuiButtonEvent? handler) =>
        new(parent.GuiMgr, parent, parent.picture(name), parent.picture(pressed), x, y) { EventHandler = handler };

    /// <summary>A button whose pressed picture is its name with "_down".</summary>
    public static GuiButton addButton(this GuiElement parent, string name, int x, int y, GuiButtonEvent? handler) =>
        parent.addButton(name, name + "_down", x, y, handler);

    public static GuiButton addTouchArea(this GuiElement parent, int x, int y, int w, int h, GuiButtonEvent? handler) =>
        new(parent.GuiMgr, parent, x, y, w, h) { EventHandler = handler };

    /// <summary>Empty at first; the picture shows from the bottom up as it fills.</summary>
    public static GuiProgressBitmap addGauge(this GuiElement parent, string name, int x, int y)
    {
        var gauge = new GuiProgressBitmap(parent.GuiMgr, parent, parent.picture(name), null, x, y);
        gauge.setProgress(0);
        return gauge;
    }

    /// <summary>One line. With <paramref name="fit"/> it shrinks to its box.</summary>
    public static GuiLabel addLabel(this GuiElement parent, string? text, int x, int y, int w, int h, uint color, float size,
        int font, bool fit = false, int hAlign = ALIGN_CENTER, int vAlign = ALIGN_CENTER) =>
        new(parent.GuiMgr, parent, text, x, y, w, h, color, size, fit, font, hAlign, vAlign);

    /// <summary>Wrapped text.</summary>
    public static GuiMultiLabel addText(this GuiElement parent, string? text, int x, int y, int w, int h, uint color, float size,
        int font, int hAlign = ALIGN_CENTER, int vAlign = ALIGN_CENTER)
    {
        var label = new GuiMultiLabel(parent.GuiMgr, parent, x, y, w, h);
        (label.TextColor, label.FontSize, label.FontType, label.hAlign, label.vAlign) = (color, size, font, hAlign, vAlign);
        label.setText(text);
        return label;
    }

    public static T animated<T>(this T element, AnimParams? animator) where T : GuiElement
    {
        element.Animator = animator;
        return element;
    }

    public static T scaled<T>(this T element, float scale) where T : GuiElement
    {
        element.Scale = scale;
        return element;
    }

    public static T turned<T>(this T element, float degrees) where T : GuiElement
    {
        element.Rot = degrees;
        return element;
    }

    /// <summary>In design units from the picture's top left corner.</summary>
    public static T pivoted<T>(this T element, float x, float y) where T : GuiElement
    {
        element.setPivot(x, y);
        return element;
    }

    /// <summary>Moves a picture on a panel against the left or the right edge of the screen.</summary>
    public static T atSide<T>(this T element, bool right) where T : GuiElement
    {
        int width = (int)(element.Width * element.ResScale);
        element.RelPos.x = right ? element.GuiMgr.getRightPosX(width) : element.GuiMgr.getLeftPosX(width);
        return element;
    }

    public static T atBottom<T>(this T element) where T : GuiElement
    {
        element.RelPos.y = element.GuiMgr.getBottomPosY(element.ScreenHeight);
        return element;
    }

    public static T hidden<T>(this T element) where T : GuiElement
    {
        element.Visible = false;
        return element;
    }

    public static T shadowed<T>(this T label, int offset) where T : GuiText
    {
        label.addShadow(offset);
        return label;
    }

    public static void slideY(this GuiElement element, int fromY, int toY, float tension, float length, float wait = 0) =>
        element.Animator = new AnimSlide(element, element.RelPos.x, fromY, element.RelPos.x, toY, tension, length, wait);

    /// <summary>Slides an element to where it is now, from so far away.</summary>
    public static void slideIn(this GuiElement element, int dx, int dy, float tension, float length, float wait = 0)
    {
        var (x, y) = (element.RelPos.x, element.RelPos.y);
        element.Animator = new AnimSlide(element, x + dx, y + dy, x, y, tension, length, wait);
    }
}
