namespace Tivora.Gui;

/// <summary>A screen's background. It holds one large picture at a time, and gives back the one it held before.</summary>
public sealed class Backdrop(GuiElement parent, int x = 400, int y = 240) : GuiImage(parent.GuiMgr, parent, null, x, y)
{
    public const string PLAIN = "bg/main/bgnone";

    /// <summary>Behind the settings and the other lists.</summary>
    public const string LISTS = "bg/main/bgconfig";

    private string? held;

    public void show(string? name)
    {
        setBitmap(this.picture(name));
        if (held != null)
            GuiMgr.ResMgr.unloadBitmap(held);
        held = name;
    }

    /// <summary>At the lowest graphics quality the menus show the plain picture instead of their own.</summary>
    public void showUnlessPlain(string name, ProfileClass profile) =>
        show(profile.GraphicQuality <= ProfileClass.GRAPHICS_NOBG ? PLAIN : name);

    public void release() => show(null);
}
