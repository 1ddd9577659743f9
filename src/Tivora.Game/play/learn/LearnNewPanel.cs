namespace Tivora.Play;

/// <summary>Asks a learner who has learned nothing yet to begin with the first basic, advanced or expert pack.</summary>
public sealed class LearnNewPanel : GamePanel
{
    private readonly Backdrop BgImg;

    public LearnNewPanel(MainPanelClass main) : base(main)
    {
        BgImg = new Backdrop(this);
        BgImg.addHeading(-126, "lang_pack_select");
        PackButtons = [addLangPack(ProfileClass.PACK_BASIC, -42), addLangPack(ProfileClass.PACK_ADV, 42), addLangPack(ProfileClass.PACK_EXPERT, 126)];
    }

    /// <summary>By pack type - 1.</summary>
    public IReadOnlyList<GuiButton> PackButtons { get; }

    public override void onShowBegin()
    {
        showBackButton();
        BgImg.showUnlessPlain(Backdrop.LISTS, Profile);
    }

    public override void onHideEnd() => BgImg.release();

    public override bool onBackKeyDown() => slideTo(MainPanel.PanMainMenu, ANIM_BOTTOM, "sfx/pop1");

    public override bool onClick(GuiButton btn)
    {
        var pack = Profile.InfoPacks[btn.Tag];
        (pack.Learning, pack.Paused) = (true, false);
        Profile.startLearning();
        return slideTo(MainPanel.PanLearn, ANIM_TOP, "sfx/pop3");
    }

    private GuiButton addLangPack(int type, int y)
    {
        var row = BgImg.addPlate(y);
        string title = ResMgr.getString(Profile.getPackTitleId(ProfileClass.PackIndex(type, 1)));
        row.addLabel(title, -97, 0, 398, 64, WHITE, 32, FONT_FANCY_TEXT, fit: true, ALIGN_TOPLEFT, ALIGN_TOPLEFT).shadowed(4);

        var button = row.addButton("menu/btn_learn", null, 223, 0, this);
        (button.Tag, button.BgColorPressed) = (ProfileClass.PackIndex(type, 1), 0xFFCCCCCC);
        button.createCaption(ResMgr.getString("pack_learn"), 0, 0, 190, 72, 20, FONT_DEFAULT_BOLD, ALIGN_CENTER, ALIGN_BOTTOMRIGHT, BLACK, BLACK, BLACK);
        return button;
    }
}
