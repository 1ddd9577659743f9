/*
 * Builds one scrolling page from a slider for the words per day, a button that reschedules repeats
 * and a PackRow for each pack. Slider and clicks write straight into the profile, and the label or
 * row concerned is then redrawn from it. onShowBegin brings all of them up to date with the
 * profile whenever the panel is about to show.
 */
namespace Tivora.Content;

/// <summary>Where the learner chooses what to learn: the words per day, relief from a backlog, and the thirty packs.</summary>
public sealed class LangPackSelectPanel : ListPanel, GuiSliderEvent
{
    private const int STEP_WORDS = 5, STEP_COUNT = (ProfileClass.NEW_WORDS_MAX - ProfileClass.NEW_WORDS_MIN) / STEP_WORDS;

    // Centres, measured from the top of the page.
    internal const int SliderY = 98, RescheduleY = 240, FirstRowY = RescheduleY + MenuItems.ROW_PITCH;
    /// <summary>
    /// The last row's centre lies one pitch before the end of this sum, so the page ends a pitch
    /// less half a button below that centre.
    /// </summary>
    private const int PageHeight = FirstRowY + ProfileClass.NUM_LANG_PACKS * MenuItems.ROW_PITCH - MenuItems.BTN_HEIGHT / 2;

    private readonly GuiLabel WordsCountText;

    public LangPackSelectPanel(MainPanelClass main) : base(main)
    {
        // Elements are placed from the page's centre, so the distances from its top are added to
        // minus half its height.
        const int top = -PageHeight / 2;
        var page = this.addList(PageHeight).Page;
        WordsCountMode = page.addSliderPlate(top + SliderY, "learn_words_count", STEP_COUNT, this);
        // Single throws unless the slider's plate holds exactly one label.
        WordsCountText = WordsCountMode.Parent!.Children.OfType<GuiLabel>().Single();
        RescheduleBtn = page.addItem(top + RescheduleY, "reschedule_repeats", this);
        for (int pack = 0; pack < Rows.Length; pack++)
            Rows[pack] = new PackRow(page, top + FirstRowY + pack * MenuItems.ROW_PITCH, pack, Profile, this);
        this.addPageGlows();
    }

    public GuiSlider WordsCountMode { get; }
    public GuiButton RescheduleBtn { get; }

    /// <summary>By pack index.</summary>
    public PackRow[] Rows { get; } = new PackRow[ProfileClass.NUM_LANG_PACKS];

    /// <summary>Set by whoever opens the list on the way to learning: the back key then goes on there.</summary>
    public bool ReturnToLearnPanel { get; set; }

    public override void onShowBegin()
    {
        base.onShowBegin();
        showWordsCount();
        // The division rounds down, so a count between two steps shows the grip at the lower one.
        WordsCountMode.GripPos = (Profile.NewWordsCount - ProfileClass.NEW_WORDS_MIN) / STEP_WORDS;
        foreach (var row in Rows)
            row.update();
    }

    public override bool onBackKeyDown()
    {
        // Cleared before anything else, so the flag counts for one press of the back key, whether
        // or not learning starts.
        bool wantsToLearn = ReturnToLearnPanel;
        ReturnToLearnPanel = false;
        // startLearning runs only when canStartLearning agrees; if either declines, the key does
        // what it does in any list.
        if (wantsToLearn && Profile.canStartLearning() && Profile.startLearning())
            return slideTo(MainPanel.TutLearn.beforeLearning(), Profile.HelpShownLearn ? ANIM_RIGHT : ANIM_TOP, null);
        return base.onBackKeyDown();
    }

    public override bool onClick(GuiButton btn)
    {
        ResMgr.playSoundPooled("sfx/pop3");
        if (btn == RescheduleBtn)
        {
            MainPanel.showOkCancelBox(
                ResMgr.getString("confirm_reschedule_repeats"), () => Profile.reschedule(ProfileClass.MIN_RESCHEDULE), null);
            return true;
        }

        // From here on the button belongs to a row, and its tag is the pack index.
        var info = Profile.InfoPacks[btn.Tag];
        // A click moves the pack on by one state: download, then learn, then pause, then learn
        // again. A pack with no learned words is dropped instead of paused. Pausing leaves
        // Learning true, which matters because saveInternal writes only packs with Learning set;
        // clearing it would leave the learned words out of the file.
        if (!info.Downloaded)
            MainPanel.DwlMgr.downloadPackage(btn.Tag);
        else if (!info.Learning || info.Paused)
            (info.Learning, info.Paused) = (true, false);
        else if (info.LearnedWords == 0)
            info.Learning = false;
        else
            info.Paused = true;
        updatePackButton(btn.Tag);
        return true;
    }

    public void onChange(GuiSlider slider)
    {
        Profile.NewWordsCount = ProfileClass.NEW_WORDS_MIN + slider.GripPos * STEP_WORDS;
        showWordsCount();
        ResMgr.playSoundPooled("sfx/click");
    }

    public void updatePackButton(int idx) => Rows[idx].update();

    private void showWordsCount() => WordsCountText.Text = $"{ResMgr.getString("learn_words_count")}: {Profile.NewWordsCount}";
}
