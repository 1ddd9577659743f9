namespace Tivora.Gui;

/// <summary>What every element knows of the screen it is on: layout, panel switches and the touch focus.</summary>
public interface GuiManager
{
    ResourceManager ResMgr { get; }

    float getGlobalScale();

    /// <summary>Design units to the screen. Adds a half and truncates, so a negative value comes out one greater.</summary>
    int getSize(int s);

    int getPosX(int x);
    int getPosY(int y);

    /// <summary>The centre of an element of that width that touches the left edge; likewise for the other edges.</summary>
    int getLeftPosX(int realWidth);

    int getRightPosX(int realWidth);
    int getTopPosY(int realHeight);
    int getBottomPosY(int realHeight);

    /// <summary>The logical screen. Shared: copy it, never change it.</summary>
    Rect getClientRT();

    /// <summary>The logical screen with the strips beside it. Shared too.</summary>
    Rect getScreenRT();

    void showPanel(GuiPanel? newPanel);

    /// <summary>Null removes the overlay.</summary>
    void showOverlay(GuiPanel? newPanel);

    /// <summary>Under an opaque overlay the main panel is neither updated nor drawn.</summary>
    void setOverlayOpaque(bool opaque);

    /// <summary>Slides to a panel. The mode is the direction in which both panels move, plus at most one hold flag.</summary>
    void animPanel(GuiPanel? newPanel, int mode, float time = 0.5f);

    /// <summary>Gives an element the moves and the release of the present touch.</summary>
    void captureFocus(GuiElement? e);

    void releaseFocus(GuiElement e);
}

public static class GuiManager_constant
{
    public const int ANIM_LEFT = 1;
    public const int ANIM_RIGHT = 2;
    public const int ANIM_TOP = 3;
    public const int ANIM_BOTTOM = 4;
    public const int ANIM_HOLD_FROM = 16;
    public const int ANIM_HOLD_TO = 32;

    /// <summary>A frame in which the touch did not change.</summary>
    public const int INPUT_UNKNOWN = 0;
    public const int INPUT_TOUCH_DOWN = 1;
    public const int INPUT_TOUCH_UP = 2;

    /// <summary>Comes in every frame while the finger is down, moved or not.</summary>
    public const int INPUT_TOUCH_MOVE = 3;
}
