namespace Tivora.Menus;

/// <summary>The hub of the game: learn, take the quiz, dress the mascot, or go to the settings.</summary>
public sealed partial class MainMenuPanel : GamePanel
{
    private const int BOTTOM_MENU_Y = 410, BOTTOM_MENU_Y_DELTA = -60, BOTTOM_MENU_SPACING = 180;
    private const int ReminderSeconds = 24 * 60 * 60;

    private readonly Backdrop BgImg;
    private readonly BeginnerHint hint;
    private bool ShowOnce = true;
    private float TutCounter;

    public MainMenuPanel(MainPanelClass main) : base(main)
    {
        BgImg = new Backdrop(this);
        this.addImage("bg/main/bgmain_title", 400, main.MainActivity.getLogoOffset() + 80)
            .animated(new AnimPulse(2.5f, 1.011f, 1.051f, WHITE, WHITE));

        LearnButton = this.addButton("menu/menu_1", "menu/menu_1a", 400 - BOTTOM_MENU_SPACING, BOTTOM_MENU_Y, this);
        TestButton = this.addButton("menu/menu_2", "menu/menu_2a", 400, BOTTOM_MENU_Y + BOTTOM_MENU_Y_DELTA, this);
        ProfileButton = this.addButton("menu/menu_3", "menu/menu_3a", 400 + BOTTOM_MENU_SPACING, BOTTOM_MENU_Y, this);
        SetupButton = addCornerButton("btn/settings", below: null);
        SoundOnButton = addCornerButton("btn/sound_on", below: SetupButton);
        SoundOffButton = addCornerButton("btn/sound_off", below: SetupButton);

        hint = new BeginnerHint(this, "tutorial_learn_1", boxX: 400, (240, 370, -160));
    }

    public GuiButton LearnButton { get; }
    public GuiButton TestButton { get; }
    public GuiButton ProfileButton { get; }
    public GuiButton SetupButton { get; }
    public GuiButton SoundOnButton { get; }
    public GuiButton SoundOffButton { get; }

    public override void onShowBegin()
    {
        BackButton.DisableBackButton();
        ExitButton.EnableExitButton();
        BgImg.showUnlessPlain("bg/main/bgmain", Profile);
        showSoundSwitch();
        ResMgr.playMusic(null, "music_menu");

        hint.reset(wanted: BeginnerHint.suits(Profile) && (Profile.needLearnMore() || !Profile.canStartLearning()));
        TutCounter = 0;
        if (ShowOnce)
            slideButtonsIn();
        ShowOnce = false;
    }

    public override void onHideEnd() => BgImg.release();

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        hint.wait(ref TutCounter, dt);
        keepHopping(LearnButton, 0.7f);
        keepHopping(TestButton, 0.35f);
        keepHopping(ProfileButton, 0);
        return moved;
    }

    public override bool onClick(GuiButton btn)
    {
        if (btn == SoundOnButton || btn == SoundOffButton)
            return switchSound(btn == SoundOffButton);
        if (btn == LearnButton)
            return learn();
        if (btn == TestButton)
            return takeQuiz();
        if (btn == ProfileButton)
            return slideTo(MainPanel.PanAvatarConfig, ANIM_TOP, "sfx/pop2");
        if (btn == SetupButton)
            return slideTo(MainPanel.PanSetup, ANIM_LEFT, "sfx/pop3");
        return false;
    }

    /// <summary>A button gets its hop once its slide has taken itself off.</summary>
    private static void keepHopping(GuiButton button, float offset) =>
        button.Animator ??= new AnimPop(button.RelPos.x, button.RelPos.y, button.RelPos.x, button.RelPos.y - 30, 5, 0.88f, offset);

    private bool learn()
    {
        if (!Profile.canStartLearning() && Profile.countWordsLearned() > 0)
        {
            MainPanel.PanLangPackSelect.ReturnToLearnPanel = true;
            return slideTo(MainPanel.PanLangPackSelect, ANIM_LEFT, "sfx/pop3");
        }
        if (!Profile.canStartLearning())
            return slideTo(MainPanel.PanLearnNew, ANIM_LEFT, "sfx/pop3");
        if (!Profile.startLearning())
        {
            MainPanel.showToast(ResMgr.getString("info_learning_done"));
            return true;
        }
        if (Profile.UseNotifications)
            MainPanel.MainActivity.delayedNotification(ResMgr.getString("notify_message"), ReminderSeconds);
        return slideTo(MainPanel.PanLearn, ANIM_TOP, "sfx/pop2");
    }

    private bool takeQuiz()
    {
        const int needed = ProfileClass.MINIMUM_TEST_WORDS_COUNT;
        if (Profile.countWordsLearned() >= needed)
            return slideTo(MainPanel.PanTest, ANIM_TOP, "sfx/pop2");
        MainPanel.showToast(ResMgr.getString("info_test_learn_more").Replace("$count$", needed.ToString()));
        return true;
    }

    private GuiButton addCornerButton(string picture, GuiButton? below)
    {
        var button = this.addButton(picture, 0, 0, this);
        int above = below == null ? 0 : (int)(below.Height * below.ResScale);
        button.RelPos.set(GuiMgr.getLeftPosX((int)(button.Width * button.ResScale)), GuiMgr.getTopPosY((int)(button.Height * button.ResScale)) + above);
        return button;
    }

    private void slideButtonsIn()
    {
        const float tension = 2, length = 0.65f;
        SetupButton.slideIn(-90, 0, tension, length, wait: 0.3f);
        SoundOnButton.slideIn(-90, 0, tension, length, wait: 0.7f);
        SoundOffButton.slideIn(-90, 0, tension, length, wait: 0.7f);
        LearnButton.slideIn(0, 140, tension, length);
        TestButton.slideIn(0, 200, tension, length, wait: 0.2f);
        ProfileButton.slideIn(0, 140, tension, length, wait: 0.4f);
    }

    private void showSoundSwitch() => (SoundOnButton.Visible, SoundOffButton.Visible) = (Profile.EnableSound, !Profile.EnableSound);

    private bool switchSound(bool on)
    {
        Profile.EnableSound = on;
        ResMgr.setSoundEnable(on);
        showSoundSwitch();
        if (on)
            ResMgr.playSoundPooled("sfx/pop3");
        return true;
    }
}
