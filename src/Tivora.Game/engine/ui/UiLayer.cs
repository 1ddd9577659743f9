namespace Tivora.Engine;

/// <summary>The engine's own few controls. They are placed in logical units, so they keep their place in any window.</summary>
public static class UiLayer
{
    private static readonly List<UiImage> Parts = [];
    private static readonly Dictionary<string, ITexture?> Pictures = [];
    private static UiButton? held;

    /// <summary>The topmost part under the pointer in this frame.</summary>
    private static UiImage? hovered;

    public static bool IsPointerOverUi => hovered != null;

    /// <summary>The button of that name that is on the screen.</summary>
    public static UiButton? FindButton(string name) =>
        Parts.OfType<UiButton>().LastOrDefault(button => button.Name == name && button.IsShown);

    internal static bool IsHeld(UiButton button) => held == button && hovered == button;

    internal static void Add(UiImage part) => Parts.Add(part);

    internal static ITexture? Picture(string name)
    {
        if (Pictures.TryGetValue(name, out var texture))
            return texture;
        texture = Host.Resources.Locate(name + ".png") is { } file ? Host.Display.LoadTexture(file) : null;
        if (texture == null)
            Host.Trace?.Missing("picture", name);
        return Pictures[name] = texture;
    }

    internal static void HandlePointer()
    {
        var pointer = Host.Pointer.Current;
        var (x, y) = Runtime.Frame.Camera.ToUnits(pointer.X, pointer.Y);
        hovered = null;
        foreach (var part in Parts)
        {
            if (part.IsShown && part.BlocksPointer && part.Place.Contains(x, y)
                && part.Group.Queue >= (hovered?.Group.Queue ?? 0))
                hovered = part;
        }

        if (pointer.Pressed)
            held = hovered as UiButton;
        if (!pointer.Released)
            return;
        var clicked = held == hovered ? held : null;
        held = null;
        clicked?.Click();
    }

    internal static void Draw()
    {
        foreach (var part in Parts)
        {
            if (part.IsShown)
                part.Draw();
        }
    }

    internal static void Clear()
    {
        foreach (var texture in Pictures.Values)
            texture?.Dispose();
        Forget();
    }

    /// <summary>Drops everything without touching the textures, whose display may be gone.</summary>
    internal static void Forget()
    {
        Parts.Clear();
        Pictures.Clear();
        hovered = held = null;
    }
}
