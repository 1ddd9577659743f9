/*
 * Shows the entries of the main menu and sends each tap on to a screen, a toast or the sound
 * switch. Every showing resets the hint, its clock and the hotspot sequence, and onUpdate then
 * drives all that happens without a tap: the held avatar button, the hint, the hopping buttons and
 * the overlay for pending awards. The backdrop is shown as a showing begins and released only when
 * the hiding has ended.
 */
namespace Tivora.Menus;

/// <summary>The hub of the game: learn, take the quiz, dress the mascot, or go to the settings.</summary>
public sealed partial class MainMenuPanel : GamePanel
{
    private const int ReminderSeconds = 24 * 60 * 60;

    private readonly Backdrop BgImg;
    private readonly BeginnerHint hint;
    private bool ShowOnce = true;
    /// <summary>
    /// True from the end of the slide in until the awards have been celebrated or the screen starts
    /// to leave, so the overlay never comes up during a slide.
    /// </summary>
    private bool CheckForAwards;
    private float TutCounter;

    public MainMenuPanel(MainPanelClass main) : base(main)
    {
        BgImg = new Backdrop(this);
        MainMenuLayout.addTitle(this, main.MainActivity.getLogoOffset()).Pulse(2.5f, 1.011f, 1.051f);
        addHotspots();
        LearnButton = MainMenuLayout.addEntry(this, MainMenuEntry.Learn, this);
        TestButton = MainMenuLayout.addEntry(this, MainMenuEntry.Quiz, this);
        ProfileButton = MainMenuLayout.addEntry(this, MainMenuEntry.Avatar, this);
        SetupButton = MainMenuLayout.addEntry(this, MainMenuEntry.Settings, this);
        SoundOnButton = MainMenuLayout.addSoundSwitch(this, on: true, this);
        SoundOffButton = MainMenuLayout.addSoundSwitch(this, on: false, this);
        hint = new BeginnerHint(this, "tutorial_learn_1", box: (400, 115, 1), new Arrow(240, 370, -160));
    }

    public GuiButton LearnButton { get; }
    public GuiButton TestButton { get; }
    public GuiButton ProfileButton { get; }
    public GuiButton SetupButton { get; }
    public GuiButton SoundOnButton { get; }
    public GuiButton SoundOffButton { get; }

    public override void onShowBegin()
    {
        showExitButton();
        LastHiddenClicked = 0;
        BgImg.showUnlessPlain(MainMenuLayout.BACKDROP, Profile);
        showSoundSwitch();
        ResMgr.playMusic(null, "music_menu");

        hint.reset(wanted: BeginnerHint.suits(Profile) && (Profile.needLearnMore() || !Profile.canStartLearning()));
        TutCounter = 0;
        // Runs before the first keepHopping, which leaves a button alone while it has an animator.
        if (ShowOnce)
            slideButtonsIn();
        ShowOnce = false;
    }

    public override void onShowEnd() => CheckForAwards = true;

    public override void onHideBegin() => CheckForAwards = false;

    public override void onHideEnd() => BgImg.release();

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        watchHold(dt);
        hint.wait(ref TutCounter, dt);
        keepHopping(LearnButton, 0.7f);
        keepHopping(TestButton, 0.35f);
        keepHopping(ProfileButton, 0);
        celebratePendingAwards();
        return moved;
    }

    public override bool onClick(GuiButton btn)
    {
        // The tag holds a flag bit with the hotspot's number below it: 0x1000003 is hotspot 3.
        // With at most eight hotspots the number can't reach the flag.
        if ((btn.Tag & HIDDEN_TAG) != 0)
            return pokeHotspot(btn.Tag - HIDDEN_TAG);
        // Each button pictures the present state, so a tap on the "off" one turns the sound on.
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
    private static void keepHopping(GuiButton button, float offset)
    {
        var (x, y) = (button.RelPos.x, button.RelPos.y);
        // The hop is built around the place where the button stands when its animator is found
        // empty, and later calls change nothing.
        button.Animator ??= new AnimPop(x, y, x, y - 30, cycle: 5, split: 0.88f, offset);
    }

    /// <summary>At most once in a showing.</summary>
    private void celebratePendingAwards()
    {
        // While another overlay is up the flag stays set, so the awards are tried again on the
        // next update and not lost.
        if (!CheckForAwards || MainPanel.PanelOverlay != null || !MainPanel.AchievMgr.hasPendingAchievements())
            return;
        CheckForAwards = false;
        MainPanel.showOverlay(MainPanel.PanAchievementsShow);
    }

    /// <summary>
    /// A learner who can't start goes to the pack list if some words are learned already, otherwise
    /// to PanLearnNew. One who can start may still get false from startLearning, and then stays
    /// here with a toast; the reminder is ordered only after a successful start.
    /// </summary>
    private bool learn()
    {
        if (!Profile.canStartLearning() && Profile.countWordsLearned() > 0)
        {
            MainPanel.PanLangPackSelect.ReturnToLearnPanel = true;
            return slideTo(MainPanel.TutPacks.beforePackList(), ANIM_LEFT, "sfx/pop3");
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
        return slideTo(MainPanel.TutLearn.beforeLearning(), ANIM_TOP, "sfx/pop2");
    }

    /// <summary>
    /// Having exactly the minimum number of words is enough. Below it the tap still counts as
    /// handled, and the toast names the number needed.
    /// </summary>
    private bool takeQuiz()
    {
        const int needed = ProfileClass.MINIMUM_TEST_WORDS_COUNT;
        if (Profile.countWordsLearned() >= needed)
            return slideTo(MainPanel.TutTest.beforeQuiz(), ANIM_TOP, "sfx/pop2");
        MainPanel.showToast(ResMgr.getString("info_test_learn_more").Replace("$count$", needed.ToString()));
        return true;
    }

    private void slideButtonsIn()
    {
        const float tension = 2, length = 0.65f;
        SetupButton.slideIn(-90, 0, tension, length, wait: 0.3f);
        // Both switches slide alike, since either may be the visible one.
        SoundOnButton.slideIn(-90, 0, tension, length, wait: 0.7f);
        SoundOffButton.slideIn(-90, 0, tension, length, wait: 0.7f);
        LearnButton.slideIn(0, 140, tension, length);
        TestButton.slideIn(0, 200, tension, length, wait: 0.2f);
        ProfileButton.slideIn(0, 140, tension, length, wait: 0.4f);
    }

    private void showSoundSwitch() =>
        (SoundOnButton.Visible, SoundOffButton.Visible) = (Profile.EnableSound, !Profile.EnableSound);

    private bool switchSound(bool on)
    {
        Profile.EnableSound = on;
        // Must come before the pop below, which is to be heard as the sound returns; switching off
        // stays silent.
        ResMgr.setSoundEnable(on);
        showSoundSwitch();
        if (on)
            ResMgr.playSoundPooled("sfx/pop3");
        return true;
    }
}
