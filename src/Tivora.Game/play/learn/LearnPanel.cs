/*
 * Runs a learning session over the day's word list kept in the profile. onShowBegin resets the
 * counters and shows a blank card, and onShowEnd deals the first word. Each answer updates the
 * counters and the profile, then deals the next open entry, until none is left and endLearning
 * shows the splash. A visit to the chalkboard interrupts this without dealing, guarded by
 * DoNotAdvance.
 */
namespace Tivora.Play;

/// <summary>Today's words, a card at a time. A word answered wrongly comes round again until it is known.</summary>
public sealed class LearnPanel : BasePanel
{
    /// <summary>With no more words than this left to introduce, the learner is asked to add packs.</summary>
    private const int REMIND_NEW_PACK = 100;

    /// <summary>Like answers in a row at which the mascot reacts.</summary>
    private const int PER_WORD_ANIM = 10;

    /// <summary>
    /// Overwrites the word index of an entry answered correctly. The entry keeps its place, so the
    /// positions of the others do not shift.
    /// </summary>
    private const short Done = -1;

    private readonly BeginnerHint revealHint, answerHint;
    /// <summary>
    /// Position in the day's lists. It is -1 before the first card, so that the first step lands on
    /// 0; Pack and Word cannot be read until then.
    /// </summary>
    private int CurrentWord = -1;
    private int LeftRepeats, LeftNewWords;
    private int GoodCount, BadCount;
    private float TutCounter;

    /// <summary>The next showing is the return from the chalkboard, to the same card.</summary>
    private bool DoNotAdvance;

    public LearnPanel(MainPanelClass main) : base(main)
    {
        Card = new LearnCard(this, this);
        Drawings = new ChalkPicture(Card.LearnLayer, 661, 73, ProfileClass.MNEMO_WIDTH, ProfileClass.MNEMO_HEIGHT);
        // Small enough to stay clear of the word that the learner is thinking about.
        var box = (170, 88, 0.75f);
        revealHint = new BeginnerHint(this, "tutorial_learn_4", box, new Arrow(500, 360, 135));
        answerHint = new BeginnerHint(this, "tutorial_learn_6", box, new Arrow(430, 350, -160), new Arrow(620, 350, 160));
    }

    public LearnCard Card { get; }
    public ChalkPicture Drawings { get; }

    private int Pack => Profile.TodayWordsPack[CurrentWord];
    private int Word => Profile.TodayWordsIdx[CurrentWord];
    private bool Finished => LeftNewWords == 0 && LeftRepeats == 0;

    /// <summary>The name of a word's recording, from its pack type and its place among all words of that type.</summary>
    public static string WordSoundName(int packType, int wordInType) => $"level{packType}/1{packType}11{wordInType + 1:00000}";

    public override void onShowBegin()
    {
        base.onShowBegin();
        showBackButton();
        if (DoNotAdvance)
            return;

        (LeftRepeats, LeftNewWords) = (Profile.TodayRepeats, Profile.TodayNewWords);
        Card.showCounts(LeftNewWords, LeftRepeats);
        Card.ask("", "");
        Drawings.Visible = false;
        ResMgr.playMusic(null);
        TutCounter = 0;
        revealHint.reset(BeginnerHint.suits(Profile));
        answerHint.reset(BeginnerHint.suits(Profile));
    }

    /// <summary>
    /// Deals only once the panel has arrived. The flag is cleared here and not in onShowBegin,
    /// because both methods have to see it.
    /// </summary>
    public override void onShowEnd()
    {
        if (!DoNotAdvance)
        {
            CurrentWord = -1;
            showNewWord();
        }
        LockChange = DoNotAdvance = false;
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        (Card.ShowWordButton.Visible ? revealHint : answerHint).wait(ref TutCounter, dt);
        return base.onUpdate(dt, parentMoved);
    }

    public override bool onBackKeyDown() => slideTo(MainPanel.PanMainMenu, ANIM_BOTTOM, "sfx/pop1");

    public override bool onClick(GuiButton btn)
    {
        // With both counts at zero no card is open, so there is no word for a button to act on.
        if (Finished)
            return false;
        if (btn == Card.SourceWordBtn)
            playWord();
        else if (btn == Card.ShowWordButton)
            showSrcWord();
        else if (btn == Card.WordGoodButton)
            onGoodClick();
        else if (btn == Card.WordBadButton)
            onBadClick();
        else
            openChalkBoard();
        return true;
    }

    /// <summary>Puts the drawing that the profile holds onto the card.</summary>
    internal void showDrawing()
    {
        // Hidden when there is no drawing, or the previous card's would stay in view.
        Drawings.Visible = !Profile.MnemoEmpty;
        if (Drawings.Visible)
            Drawings.setImageRaw(Profile.MnemoRaw, blank: default);
    }

    private void showNewWord()
    {
        Card.showCounts(LeftNewWords, LeftRepeats);
        // The search is a second way to end: if the counts still promise words but every entry is
        // done, the session finishes too.
        if (Finished || !findOpenEntry())
        {
            endLearning();
            return;
        }
        Card.ask(Profile.LangPacks[Pack].getWord(Word), Profile.LangPacksSrc[Pack].getWord(Word));
        // Has to precede showDrawing, which reads the profile's buffer, as does the chalkboard if
        // it is opened for this card.
        Profile.MnemoLoad(Pack, Word);
        showDrawing();
    }

    private bool findOpenEntry()
    {
        int entries = Profile.TodayNewWords + Profile.TodayRepeats;
        for (int tried = 0; tried < entries; tried++)
        {
            // Wraps around: with 3 entries, position 2 is followed by 0, or by 1 if 0 is done. The
            // current entry is tried last, so a single remaining word is dealt again. With no
            // entries the loop does not run, which also avoids a division by zero.
            CurrentWord = (CurrentWord + 1) % entries;
            if (Word != Done)
                return true;
        }
        return false;
    }

    private void showSrcWord()
    {
        revealHint.reset(wanted: false);
        Card.reveal(true);
        playWord();
        ResMgr.playSoundPooled("sfx/learn_show");
    }

    /// <summary>
    /// For pack type 2 and place 41 the recording is level2/121100042, as the name counts from 1.
    /// </summary>
    private void playWord() =>
        ResMgr.playSound(WordSoundName(Profile.getLevelFromRawPack(Pack), Profile.getWordInLevelIndex(Pack, Word)));

    private void onGoodClick()
    {
        // Asked before the answer is recorded, so that the word comes off the count it was in when
        // shown.
        if (Profile.isWordNew(Pack, Word))
            LeftNewWords--;
        else
            LeftRepeats--;
        Profile.wordGood(Pack, Word);
        // Comes after wordGood, because Word reads this very entry, and before the next deal,
        // which must skip it.
        Profile.TodayWordsIdx[CurrentWord] = Done;
        dealNextCard();

        // Dealing may just have ended the session, so this is checked afterwards.
        if (Finished)
            ResMgr.playSound("sfx/tadam");
        else
            ResMgr.playSoundPooled("sfx/learn_right");
        BadCount = 0;
        if (++GoodCount % PER_WORD_ANIM == 0)
            Avatar.playRandomAnimation(GuiAvatarAnimation.ANIM_HAPPY, false, true);
    }

    private void onBadClick()
    {
        // A new word missed becomes a repeat: 5 new and 2 repeats turn into 4 and 3. The total
        // stays, as the entry remains open.
        if (Profile.isWordNew(Pack, Word))
            (LeftNewWords, LeftRepeats) = (LeftNewWords - 1, LeftRepeats + 1);
        Profile.wordBad(Pack, Word);
        dealNextCard();

        ResMgr.playSoundPooled("sfx/learn_wrong");
        GoodCount = 0;
        if (++BadCount % PER_WORD_ANIM == 0)
            Avatar.playRandomAnimation(GuiAvatarAnimation.ANIM_SAD, false, true);
    }

    private void dealNextCard()
    {
        answerHint.reset(wanted: false);
        TutCounter = 0;
        showNewWord();
    }

    private void openChalkBoard()
    {
        // Set before leaving, so that the return finds the same card with its counters untouched.
        LockChange = DoNotAdvance = true;
        MainPanel.PanBoard.InitWord(Pack, Word);
        slideTo(MainPanel.PanBoard, ANIM_TOP, "sfx/learn_show");
    }

    private void endLearning()
    {
        // Clearing the local counts as well makes Finished true however the session ended, and
        // onClick then ignores the card.
        Profile.TodayNewWords = Profile.TodayRepeats = LeftNewWords = LeftRepeats = 0;
        MainPanel.AchievMgr.onLearningFinished(Profile.DaysLearnedContinuus, Profile.countPacksLearned());
        Avatar.playRandomAnimation(GuiAvatarAnimation.ANIM_HAPPY, true, true);

        var splash = MainPanel.PanLearnSplash;
        splash.formatStats(Profile.DaysLearned, Profile.countWordsLearned());
        // Exactly 100 words left still brings the reminder.
        if (Profile.TotalWordsLeftToLearn <= REMIND_NEW_PACK)
            splash.addPacks();
        MainPanel.showOverlay(splash);
    }
}
