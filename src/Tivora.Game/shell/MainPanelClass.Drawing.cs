/*
 * Draws one frame of the main panel and its overlay: still, during a slide between two panels, or
 * during a shake. Slide and shake are also advanced here by one frame's time, and cleared when
 * done. Their drawing shares one clip and one translation, so the clip has to be set before
 * drawMoved is called.
 */
namespace Tivora.Shell;

public sealed partial class MainPanelClass
{
    public void onDraw(Canvas canvas)
    {
        if (!Ready)
            showPanel(PanSetSound);
        Ready = true;

        Renderer.beginDraw(canvas);
        if (slide != null)
            drawSlide(slide);
        else if (shake != null)
            drawShake(shake);
        else
            drawStill();
        // drawStill sets no transform or clip, so one left over from a slide or shake would shift
        // later frames.
        Renderer.setGlobalTm(null);
        Renderer.setClipRect(null);
        Renderer.endDraw();
    }

    private void drawStill()
    {
        // The cube dims the main panel quickly: an overlay alpha of 0.5 leaves 0.125, and no
        // overlay leaves 1.
        Renderer.setGlobalAlpha(MathF.Pow(PanelOverlay?.overlayAlpha ?? 1, 3));
        UncoveredMain?.onDrawRec(Renderer, ScreenRect);
        Renderer.setGlobalAlpha(1);
        PanelOverlay?.onDrawRec(Renderer, ScreenRect);
    }

    private void drawSlide(PanelSlide running)
    {
        drawSliding(running.From, running.LeavingOffset(ScreenRect), running.HoldFrom);
        drawSliding(running.To, running.ArrivingOffset(ScreenRect), running.HoldTo);
        if (!running.Advance(1 / FPS))
            return;
        (PanelMain, slide) = (running.To, null);
        // The new panel is in place and the slide cleared before these calls, so a slide they
        // start isn't wiped out.
        running.From?.onHideEnd();
        running.To.onShowEnd();
    }

    /// <summary>A held panel stays in place, and only the window onto it moves.</summary>
    private void drawSliding(GuiPanel? panel, (int X, int Y) offset, bool held)
    {
        PanelTransClip.set(ScreenRect);
        if (held)
            PanelTransClip.offset(offset.X, offset.Y);
        // A held panel's window may have left the screen, and then there is nothing to draw.
        if (!PanelTransClip.intersect(ScreenRect))
            return;
        Renderer.setTextWindow(held ? PanelTransClip : null);
        drawMoved(panel, held ? default : offset);
        Renderer.setTextWindow(null);
    }

    private void drawShake(ScreenShake running)
    {
        var offset = running.Offset;
        PanelTransClip.set(ScreenRect);
        // The clip moves against the offset, so in the panel's own units it marks what lands on
        // the screen: 5 to the right needs a clip 5 to the left.
        PanelTransClip.offset(-offset.X, -offset.Y);
        if (running.Advance(1 / FPS))
            shake = null;
        drawMoved(PanelMain, offset);
        drawMoved(PanelOverlay, offset);
    }

    private void drawMoved(GuiPanel? panel, (int X, int Y) offset)
    {
        PanelTransTm.setTranslate(offset.X, offset.Y);
        Renderer.setGlobalTm(PanelTransTm);
        Renderer.setClipRect(PanelTransClip);
        panel?.onDrawRec(Renderer, PanelTransClip);
    }
}
