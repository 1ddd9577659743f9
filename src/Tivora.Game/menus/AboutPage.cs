namespace Tivora.Menus;

/// <summary>The tall page of credits. Its last screenful repeats its first, so that it can run round unnoticed.</summary>
public sealed class AboutPage
{
    private const int PAGE_WIDTH = 640, PAGE_HEIGHT = 3000, Round = PAGE_HEIGHT - 480;

    private readonly List<Backdrop> titles = [];
    private readonly GuiButtonEvent handler;

    public AboutPage(GuiElement parent, ILangConfig edition, GuiButtonEvent handler)
    {
        this.handler = handler;
        Pager = parent.addList(PAGE_HEIGHT);
        BtnLink1 = addHead(-1260);
        Page.addImage("extras/pic2", 0, -910);
        BtnFacebook = Page.addButton("btn/btn_fb", 0, -760, handler);
        Page.addImage("extras/logo_korvane", 0, -510);
        addHeading("info_4", -290, size: 32);
        Page.addImage("extras/pic5", 0, -200);
        addHeading("info_5", -100);
        addCredit("info_6", -50);
        addCredit("info_7", 0);
        Page.addImage("extras/pic3", 0, 110);
        addHeading("info_8", 210);
        addCredit("info_9", 260);
        Page.addImage("extras/pic1", 0, 370);
        addHeading("info_10", 470);
        addCredit("info_11", 520);
        Page.addImage("extras/pic4", 0, 630);
        addHeading("info_12", 750, size: 42);
        BtnLang1 = Page.addButton("btn/" + edition.getOtherButton1(), -150, 840, handler);
        BtnLang2 = Page.addButton("btn/" + edition.getOtherButton2(), 150, 840, handler);
        addHeading("info_16", 940);
        Page.addText(Page.text("info_17"), 0, 990, PAGE_WIDTH, 60, BLACK, 28, FONT_FANCY_FIXEDFONT);
        BtnLink2 = addHead(-1260 + Round);
    }

    public GuiPager Pager { get; }
    public GuiButton BtnLink1 { get; }
    public GuiButton BtnLink2 { get; }
    public GuiButton BtnFacebook { get; }
    public GuiButton BtnLang1 { get; }
    public GuiButton BtnLang2 { get; }

    private GuiElement Page => Pager.Page;

    public void release() => titles.ForEach(title => title.release());

    /// <summary>The title, the link to the web site, which is returned, and what the game is.</summary>
    private GuiButton addHead(int y)
    {
        titles.Add(new Backdrop(Page, 0, y));
        titles[^1].show("bg/main/bgmain_title");
        var link = Page.addTouchArea(0, y + 130, PAGE_WIDTH, 50, handler);
        link.createCaption(Page.text("info_2"), 0, 0, PAGE_WIDTH, 50, 42, FONT_FANCY_FIXEDFONT, ALIGN_CENTER, ALIGN_CENTER,
            0xFF4040FF, 0xFFFF0000, BLACK);
        link.CaptionPressed!.addShadow(3);
        Page.addText(Page.text("info_1"), 0, y + 210, PAGE_WIDTH, 60, BLACK, 24, FONT_FANCY_TEXT);
        return link;
    }

    private void addHeading(string textId, int y, float size = 28) =>
        Page.addLabel(Page.text(textId), 0, y, PAGE_WIDTH, 40, BLACK, size, FONT_FANCY_TEXT, fit: true);

    private void addCredit(string textId, int y) =>
        Page.addLabel(Page.text(textId), 0, y, PAGE_WIDTH, 50, BLACK, 42, FONT_FANCY_FIXEDFONT, fit: true);
}
