namespace Tivora.Menus;

/// <summary>The scrolling list of the settings menu, which the tutorials also show as a still.</summary>
public sealed class SettingsList
{
    private const int PageHeight = 1240;

    public SettingsList(GuiElement parent, SetupPanel? handler, int font = FONT_FANCY_TEXT)
    {
        Pager = parent.addList(PageHeight);
        var page = Pager.Page;
        SelLang = page.addItem(-580, "sel_lang", handler, font: font);
        LangPackSelBtn = page.addItem(-496, "lang_pack_select", handler, font: font);
        HelpBtn = page.addItem(-412, "tutorial_menu_title", handler, font: font);
        AchievementsBtn = page.addItem(-328, "menu_achievements", handler, font: font);
        ScoreBtn = page.addItem(-244, "menu_score", handler, font: font);
        BrowseBtn = page.addItem(-160, "menu_browse_backgrounds", handler, font: font);
        ProfileImportBtn = page.addItem(-76, "load_profile_disk", handler, font: font);
        ProfileExportBtn = page.addItem(8, "save_profile_disk", handler, font: font);
        SliderGraphic = page.addSliderPlate(150, "graphic_quality", range: 3, handler, font);
        UseNotifBtn = page.addItem(292, "use_notifications", handler, icon: true, font);
        UNYes = UseNotifBtn.addTick();
        UNNo = UseNotifBtn.addCross().hidden();
        SliderVolume = page.addSliderPlate(434, "set_volume", range: 10, handler, font);
        InfoBtn = page.addItem(576, "menu_about", handler, font: font);
    }

    public GuiPager Pager { get; }
    public GuiButton SelLang { get; }
    public GuiButton LangPackSelBtn { get; }
    public GuiButton HelpBtn { get; }
    public GuiButton AchievementsBtn { get; }
    public GuiButton ScoreBtn { get; }
    public GuiButton BrowseBtn { get; }
    public GuiButton ProfileImportBtn { get; }
    public GuiButton ProfileExportBtn { get; }
    public GuiSlider SliderGraphic { get; }
    public GuiButton UseNotifBtn { get; }
    public GuiImage UNYes { get; }
    public GuiImage UNNo { get; }
    public GuiSlider SliderVolume { get; }
    public GuiButton InfoBtn { get; }

    /// <summary>The list scrolled down by so many units, with the best quality and half the volume.</summary>
    public static Action<Stage> Still(int scrolled) => stage =>
    {
        stage.Backdrop(Backdrop.LISTS);
        var list = new SettingsList(stage.Layer, null, FONT_FANCY_NUMBER);
        list.SliderGraphic.GripPos = list.SliderGraphic.Range;
        list.Pager.setPagePos(list.Pager.getPosLimit() - scrolled);
    };
}
