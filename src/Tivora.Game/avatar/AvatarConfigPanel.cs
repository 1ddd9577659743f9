/*
 * Runs the avatar editor, with the GuiAvatar on screen as the working copy. onShowBegin loads it
 * from the profile, the arrows change it through stepMode and stepPart, and the swatches through
 * paint. After a step, updateControls derives the mode name, the arrows and the padlock from the
 * figure. Only accept writes to the profile, so leaving any other way drops the edits: the next
 * showing loads the profile again.
 */
using Layout = Tivora.Avatar.AvatarEditorLayout;

namespace Tivora.Avatar;

/// <summary>The screen on which the learner dresses and colours the mascot. Nothing is stored before it is accepted.</summary>
public sealed class AvatarConfigPanel : GamePanel
{
    /// <summary>
    /// The position in the table decides the place on screen, seven to a column. Index 8 is second
    /// in the middle column, at x 140 and y 112. The layout is centred for three columns, which
    /// these 21 entries fill exactly.
    /// </summary>
    public static readonly uint[] ColorTable =
    [
        0xFFA94B29, 0xFFCE6E31, 0xFF93AE51, 0xFF1C8200, 0xFF11899F, 0xFF11409F, 0xFF7A0E6A,
        0xFFDC5D6E, 0xFFF6821F, 0xFFFFE721, 0xFF6F8928, 0xFF46CDBC, 0xFF0373F0, 0xFF684A7E,
        0xFFFFA09E, 0xFFC39D6E, 0xFFFFFFFF, 0xFF90FF53, 0xFFC8C8C8, 0xFF4978D4, 0xFFD49DFF,
    ];

    /// <summary>The presets, then the figure's subsets in their order.</summary>
    public static readonly string[] ModeNameStrings =
    [
        "avatar_preset", "avatar_torso", "avatar_head", "avatar_eyes", "avatar_legs", "avatar_arms", "avatar_tail",
        "avatar_hat", "avatar_shirt", "avatar_pants", "avatar_glasses", "avatar_moustache",
    ];

    /// <summary>
    /// One below the first subset, so subsets keep their own numbers from 0 and CurrentMode + 1 is
    /// the index into ModeNameStrings.
    /// </summary>
    private const int MODE_PRESET = -1;

    /// <summary>The name of a mode shrinks only when it is wider than this.</summary>
    private const int RoomBetweenArrows = 176;

    private readonly Backdrop background;

    /// <summary>The subset being edited, or <see cref="MODE_PRESET"/>.</summary>
    private int CurrentMode = MODE_PRESET;

    public AvatarConfigPanel(MainPanelClass main) : base(main)
    {
        background = new Backdrop(this);
        Avatar = new GuiAvatar(main, this, Layout.FigureX, Layout.FigureY);
        // With touch on, a poke at the figure would start an annoyed or angry clip in the middle
        // of editing.
        Avatar.setTouch(false);
        ModeName = Layout.addModePlate(this, RoomBetweenArrows).shadowed(4);
        AcceptButton = this.addButton(Layout.Accept.Picture, Layout.Accept.X, Layout.Accept.Y, this);
        RevertButton = this.addButton(Layout.Revert.Picture, Layout.Revert.X, Layout.Revert.Y, this);
        Swatches = [.. ColorTable.Select(addSwatch)];
        ModePrev = addArrow(Layout.ModePrev);
        ModeNext = addArrow(Layout.ModeNext);
        PartPrev = addArrow(Layout.PartPrev);
        PartNext = addArrow(Layout.PartNext);
        Padlock = this.addPadlock(Layout.FigureX, 240);
    }

    public GuiAvatar Avatar { get; }
    public GuiButton AcceptButton { get; }
    public GuiButton RevertButton { get; }
    public GuiButton[] Swatches { get; }
    public GuiButton ModePrev { get; }
    public GuiButton ModeNext { get; }
    public GuiButton PartPrev { get; }
    public GuiButton PartNext { get; }
    public GuiLabel ModeName { get; }
    public GuiImage Padlock { get; }

    /// <summary>
    /// Read from the figure each time, so it cannot drift from what is shown after a load or a
    /// step.
    /// </summary>
    private int Choice => CurrentMode == MODE_PRESET ? Avatar.getPreset() : Avatar.getSubSet(CurrentMode);
    private int ChoiceCount => CurrentMode == MODE_PRESET ? GuiAvatar.getNumPresets() : Avatar.getNumSubSet(CurrentMode);

    public override void onShowBegin()
    {
        hideScreenButtons();
        background.show(Backdrop.LISTS);
        Avatar.loadFromProfile();
        CurrentMode = MODE_PRESET;
        // Comes last because it reads both the loaded figure and the mode.
        updateControls();
    }

    public override void onHideEnd() => background.release();

    public override bool onBackKeyDown() => slideTo(MainPanel.PanMainMenu, ANIM_BOTTOM, "sfx/pop1");

    /// <summary>
    /// A button that matches no branch is taken for a swatch, so a new button needs its own branch
    /// before the last one.
    /// </summary>
    public override bool onClick(GuiButton btn)
    {
        if (btn == AcceptButton)
            accept();
        else if (btn == RevertButton)
            onBackKeyDown();
        else if (btn == ModePrev || btn == ModeNext)
            stepMode(btn == ModeNext ? 1 : -1);
        else if (btn == PartPrev || btn == PartNext)
            stepPart(btn == PartNext ? 1 : -1);
        else
            paint(btn.BgColorNormal);
        return true;
    }

    private GuiButton addFlatButton(Layout.Control control) =>
        this.addButton(control.Picture, control.Picture, control.X, control.Y, this);

    private GuiButton addSwatch(uint color, int index)
    {
        // The normal colour is also the value that onClick hands to paint. The pressed one has its
        // alpha cut to half: 0xFFA94B29 becomes 0x80A94B29.
        var swatch = addFlatButton(Layout.Swatch(index));
        (swatch.BgColorNormal, swatch.BgColorPressed) = (color, color & 0x80FFFFFF);
        return swatch;
    }

    private GuiButton addArrow(Layout.Control control)
    {
        var arrow = addFlatButton(control);
        return arrow.animated(new AnimPulseButton(arrow, 1.5f, WHITE, 0xFFCCCCCC, 0xFFCC0000, 0x80808080));
    }

    private void updateControls()
    {
        ModeName.Text = ResMgr.getString(ModeNameStrings[CurrentMode + 1]);
        ModePrev.Enabled = CurrentMode > MODE_PRESET;
        ModeNext.Enabled = CurrentMode < GuiAvatar.getNumSubSetTypes() - 1;
        // The part arrows are on only where a step stays in range: of 4 choices, choice 3 turns
        // PartNext off and choice 0 PartPrev.
        PartPrev.Enabled = Choice > 0;
        PartNext.Enabled = Choice < ChoiceCount - 1;
        Padlock.Visible = !Avatar.isValidConfig();
    }

    private void stepMode(int step)
    {
        CurrentMode = Math.Clamp(CurrentMode + step, MODE_PRESET, GuiAvatar.getNumSubSetTypes() - 1);
        finishStep(step);
    }

    /// <summary>
    /// There is no clamp here, unlike in stepMode: the step relies on updateControls having
    /// disabled the arrow at either end.
    /// </summary>
    private void stepPart(int step)
    {
        if (CurrentMode == MODE_PRESET)
            Avatar.setPreset(Choice + step);
        else
            Avatar.setSubSet(CurrentMode, Choice + step);
        finishStep(step);
    }

    /// <summary>
    /// To be called after the figure or the mode has changed, since the controls are worked out
    /// from the new state.
    /// </summary>
    private void finishStep(int step)
    {
        ResMgr.playSoundPooled(step < 0 ? "sfx/left" : "sfx/right");
        updateControls();
    }

    private void paint(uint color)
    {
        if (CurrentMode == MODE_PRESET)
            Avatar.setPresetColor(color);
        else
            Avatar.setSubSetColor(CurrentMode, color);
        ResMgr.playSoundPooled("sfx/click");
    }

    private void accept()
    {
        // A figure with locked parts can be tried on but not kept. The panel stays open, with the
        // padlock showing why.
        if (!Avatar.isValidConfig())
        {
            ResMgr.playSoundPooled("sfx/reject");
            return;
        }
        // Stored first, so the profile already holds the new figure when the achievements are
        // told.
        Profile.AvatarDesc = Avatar.serialize();
        slideTo(MainPanel.PanMainMenu, ANIM_BOTTOM, "sfx/pop2");
        MainPanel.AchievMgr.onAvatarSet();
    }
}
