namespace Tivora.Engine;

/// <summary>Parts that show, hide and fade together, drawn at one render queue in the order they were made.</summary>
public sealed class UiGroup(int queue)
{
    public int Queue { get; } = queue;
    public bool Visible { get; set; }
    public float Alpha { get; set; } = 1;
}

/// <summary>A packaged picture ("ui/dialog") stretched over a place, or without one a rectangle of its tint.</summary>
public class UiImage
{
    private readonly Mesh mesh;

    public UiImage(UiGroup group, string? picture, Box place)
    {
        (Group, Picture, Place) = (group, picture, place);
        mesh = new Mesh(group.Queue);
        UiLayer.Add(this);
    }

    public UiGroup Group { get; }
    public string? Picture { get; set; }
    public Box Place { get; set; }
    public Color Tint { get; set; } = Color.White;
    public bool Visible { get; set; } = true;

    /// <summary>Whether touches on the part are kept from the game beneath it.</summary>
    public bool BlocksPointer { get; init; } = true;

    public bool IsShown => Visible && Group.Visible;

    internal virtual void Draw() => Draw(Picture, Place);

    private protected void Draw(string? picture, Box place)
    {
        mesh.Texture = picture == null ? null : UiLayer.Picture(picture);
        if (picture != null && mesh.Texture == null)
            return;
        mesh.AddQuad(place, Box.Unit, Tint.Faded(Group.Alpha));
        if (picture != null)
            Host.Trace?.Picture(picture, mesh, 0);
    }
}

/// <summary>Clicks when the pointer is pressed and released on it.</summary>
public sealed class UiButton(UiGroup group, string name, string? picture, Box place, Action<UiButton> onClick)
    : UiImage(group, picture, place)
{
    private const float SinkDepth = 2;

    public string Name { get; set; } = name;

    /// <summary>Shown while the button is held. Without one, its picture sinks a little.</summary>
    public string? PressedPicture { get; init; }

    internal void Click() => onClick(this);

    internal override void Draw()
    {
        if (!UiLayer.IsHeld(this))
            base.Draw();
        else if (PressedPicture != null)
            Draw(PressedPicture, Place);
        else
            Draw(Picture, Place with { Top = Place.Top + SinkDepth, Bottom = Place.Bottom + SinkDepth });
    }
}
