namespace Tivora.Scenery;

/// <summary>What a scene is built on. It remembers the large pictures that the scene took, and gives them back.</summary>
public sealed class Stage(GuiElement layer)
{
    private readonly List<Backdrop> backdrops = [];

    public GuiElement Layer => layer;

    /// <summary>The scene's full-screen picture, which comes first.</summary>
    public GuiImage Backdrop(string name, int x = 400, int y = 240)
    {
        var backdrop = new Backdrop(layer, x, y);
        backdrop.show(name);
        backdrops.Add(backdrop);
        return backdrop;
    }

    public GuiImage Image(string name, int x, int y) => layer.addImage(name, x, y);

    /// <summary>What is added to the box shows only inside it, and is placed relative to its centre.</summary>
    public GuiImage ClipBox(int x, int y, int w, int h) => layer.addClipBox(x, y, w, h);

    public void Clear()
    {
        layer.Children.Clear();
        foreach (var backdrop in backdrops)
            backdrop.release();
        backdrops.Clear();
    }
}
