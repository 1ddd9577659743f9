namespace Tivora.Tutorials;

/// <summary>
/// Explains a screen, page by page, over stills of it. Turning past either end of the pages leads to the back panel: the
/// list of help topics or, on first use, the screen that was explained.
/// </summary>
public abstract class TutorialBase : GamePanel
{
    /// <summary>Opaque, so that nothing beneath a box shows through its text.</summary>
    public const uint BOX_TINT = 0xFFEEEEEE;

    protected const int HELP_LEFT = 255, HELP_RIGHT = 505, HELP_TOP = 115, HELP_VCENTER = 200, HELP_BOTTOM = 285;

    private const int TITLE_HCENTER = 400, TITLE_TOP = 30, TITLE_BOTTOM = 450;

    /// <summary>A still mixes atlases and fonts in an order of its own, and must leave their queues as it found them.</summary>
    private readonly MeshSequence treeOrder = new(queue: 400);

    private readonly IReadOnlyList<TutorialPage> pages;
    private readonly string PanelTitle;
    private readonly Stage still;
    private readonly GuiLayer arrows;
    private readonly GuiImage TitleBg, HelpBg;
    private readonly GuiLabel TitleText;
    private readonly GuiMultiLabel HelpText;
    private GuiPanel BackPanel;
    private int RangeStart, RangeEnd;

    protected TutorialBase(MainPanelClass main, string titleId, IReadOnlyList<TutorialPage> pages) : base(main)
    {
        (this.pages, PanelTitle, BackPanel) = (pages, ResMgr.getString(titleId), main.PanMainMenu);
        still = new Stage(new GuiLayer(main, this) { Enabled = false });
        arrows = this.addLayer();
        TitleBg = this.addImage("menu/tut_small", TITLE_HCENTER, TITLE_TOP, BOX_TINT);
        TitleText = TitleBg.addLabel("", 0, 0, 460, 40, BLACK, 24, FONT_FANCY_TEXT, fit: true);
        PagePrev = addPageButton(right: false);
        PageNext = addPageButton(right: true);
        HelpBg = this.addImage("menu/tut_big", 0, 0, BOX_TINT);
        HelpText = HelpBg.addText(null, 0, 0, 405, 200, BLACK, 24, FONT_DEFAULT);
    }

    public GuiButton PagePrev { get; }
    public GuiButton PageNext { get; }
    public int CurrentPage { get; private set; }

    /// <summary>Chooses the pages of the next showing, up to but without <paramref name="end"/>; a negative end is all.</summary>
    public TutorialBase setRange(int start, int end, GuiPanel? back)
    {
        BackPanel = back ?? BackPanel;
        RangeStart = Math.Clamp(start, 0, pages.Count);
        RangeEnd = end < 0 ? pages.Count : Math.Clamp(end, RangeStart, pages.Count);
        return this;
    }

    public override void onShowBegin()
    {
        hideScreenButtons();
        if (RangeStart < RangeEnd)
            showPage(RangeStart);
    }

    public override void onHideEnd() => still.Clear();

    public override bool onUpdate(float dt, bool parentMoved)
    {
        if (RangeStart == RangeEnd && MainPanel.PanelMain == this)
            onBackKeyDown();
        return base.onUpdate(dt, parentMoved);
    }

    public override void onDrawRec(RenderEngine ren, Rect? clip)
    {
        treeOrder.Restart();
        ren.setSequence(treeOrder);
        base.onDrawRec(ren, clip);
        ren.setSequence(null);
    }

    public override bool onClick(GuiButton btn)
    {
        int page = CurrentPage + (btn == PageNext ? 1 : -1);
        if (page < RangeStart || page >= RangeEnd)
            return onBackKeyDown();
        ResMgr.playSoundPooled(btn == PageNext ? "sfx/right" : "sfx/left");
        showPage(page);
        return true;
    }

    public override bool onBackKeyDown()
    {
        if (BackPanel == MainPanel.TutMenu)
            return slideTo(BackPanel, ANIM_TOP + ANIM_HOLD_TO, "sfx/pop1");
        MainPanel.showPanel(BackPanel);
        ResMgr.playSoundPooled("sfx/pop1");
        return true;
    }

    /// <summary>The screen itself once it has been explained; until then this tutorial, set to lead there.</summary>
    protected GuiPanel before(GuiPanel screen, bool seen, int start, int end = -1) =>
        seen ? screen : setRange(start, end, screen);

    private GuiButton addPageButton(bool right)
    {
        var glow = this.addImage("menu/glow", 0, 0).Pulse(1.5f, 0.68f, 0.75f, 0x80FFFFFF, 0xDDFFFFFF);
        var button = this.addButton("btn/arrow_back", 0, 0, this).atSide(right).atBottom();
        glow.RelPos.set(button.RelPos.x, button.RelPos.y);
        return button;
    }

    private void showPage(int index)
    {
        var page = pages[CurrentPage = index];
        still.Clear();
        page.Still(still);
        arrows.Children.Clear();
        foreach (var arrow in page.Arrows)
            arrow.addTo(arrows);

        string text = ResMgr.getString(page.TextId);
        HelpText.setText(page.Button == null ? text : text.Replace("$button$", $"'{ResMgr.getString(page.Button)}'"));
        HelpBg.moveTo(page.HelpBox.X, page.HelpBox.Y);
        TitleBg.moveTo(TITLE_HCENTER, page.TitleOnTop ? TITLE_TOP : TITLE_BOTTOM);
        updateTitle();
        page.Seen?.Invoke(Profile);
        Dirty = true;
    }

    private void updateTitle()
    {
        string counter = $"{CurrentPage - RangeStart + 1}/{RangeEnd - RangeStart}";
        TitleText.Text = $"{ResMgr.getString("tutorial_title")} - {PanelTitle} {counter}";
        dress(PagePrev, CurrentPage == RangeStart ? "btn/arrow_back" : "btn/arrow_left");
        dress(PageNext, CurrentPage + 1 == RangeEnd ? "btn/arrow_back" : "btn/arrow_right");
    }

    private void dress(GuiButton button, string picture) =>
        (button.BgNormal, button.BgPressed) = (this.picture(picture), this.picture(picture + "_down"));
}
