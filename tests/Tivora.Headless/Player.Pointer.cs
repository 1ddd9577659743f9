using Tivora.Engine;
using Tivora.Gui;

namespace Tivora.Headless;

// Positions are logical units. Press, move and release each take one frame.
public sealed partial class Player
{
    private (float X, float Y) finger;

    public void Press(float x, float y) => Point(Host.Pointer.Press, x, y);

    public void MoveTo(float x, float y) => Point(Host.Pointer.Move, x, y);

    public void Release() => Point(Host.Pointer.Release, finger.X, finger.Y);

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>Taps where the element is, whatever may cover it.</summary>
    public void Tap(GuiElement element) => Tap(element.Bounds.exactCenterX(), element.Bounds.exactCenterY());

    public void Tap(GuiElement element, int times)
    {
        for (int i = 0; i < times; i++)
            Tap(element);
    }

    /// <summary>Scrolls an element into view if it is on a list, taps it, and waits for the slide that this starts.</summary>
    public void Open(GuiElement element)
    {
        ScrollTo(element);
        Tap(element);
        Settle();
    }

    /// <summary>With <paramref name="fling"/> the finger is lifted in motion; otherwise it comes to rest first.</summary>
    public void Drag((float X, float Y) from, (float X, float Y) to, int frames = 10, bool fling = false)
    {
        Press(from.X, from.Y);
        for (int i = 1; i <= frames; i++)
            MoveTo(float.Lerp(from.X, to.X, (float)i / frames), float.Lerp(from.Y, to.Y, (float)i / frames));
        for (int i = 0; !fling && i < 12; i++)
            Frame();
        Release();
    }

    /// <summary>Drags the element's list by its margin until the element is in view.</summary>
    public void ScrollTo(GuiElement element)
    {
        var ancestor = element.Parent;
        while (ancestor is not (null or GuiPager))
            ancestor = ancestor.Parent;
        for (int drags = 0; ancestor != null && drags < 20 && element.AbsPos.y is < 30 or > 450; drags++)
        {
            Drag((796, 240), (796, 240 - Math.Clamp(element.AbsPos.y - 240, -220, 220)), frames: 2);
            Wait(0.6f);
        }
    }

    /// <summary>Clicks a button of the message box, the language chooser or a corner of the screen, once it is there.</summary>
    public void TapUi(string name)
    {
        WaitUntil(() => UiLayer.FindButton(name) != null, 2);
        var place = UiLayer.FindButton(name)!.Place;
        Tap(place.CenterX, place.CenterY);
    }

    public void Back()
    {
        TapUi("back");
        Settle();
    }

    /// <summary>Answers the message box, and waits until it is gone or shows the next message.</summary>
    public void Answer(bool ok = true)
    {
        Frame();
        TapUi(!ok ? "cancelButton2" : UiLayer.FindButton("OkButton")?.Name ?? "okButton2");
        WaitUntil(() => !Game.inputLocked || MessageShown != null);
    }

    private void Point(Action<float, float> send, float x, float y)
    {
        finger = (x, y);
        var pixel = Runtime.Frame.Camera.ToPixels(x, y);
        send(pixel.X, pixel.Y);
        Frame();
    }
}
