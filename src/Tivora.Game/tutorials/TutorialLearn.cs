/*
 * Teaches how a learning card is used, on stills that show a real card with a sample word. The
 * pages are built anew for each instance, since the word comes from the main activity. Read in
 * full, the tutorial starts at the main menu; beforeLearning starts at page 1 instead, and its
 * evenIfSeen makes the flag count as unset.
 */
namespace Tivora.Tutorials;

public sealed class TutorialLearn(MainPanelClass main)
    : TutorialBase(main, "tutorial_learn_title", Pages(main.MainActivity.getWord()))
{
    /// <summary>Where to go when a day's learning starts.</summary>
    public GuiPanel beforeLearning(bool evenIfSeen = false) =>
        before(MainPanel.PanLearn, Profile.HelpShownLearn && !evenIfSeen, start: 1);

    private static TutorialPage[] Pages(string sampleWord)
    {
        Action<Stage> asked = Card(sampleWord, revealed: false), revealed = Card(sampleWord, revealed: true);
        return
        [
            new("tutorial_learn_1", MainMenuLayout.Still(MainMenuEntry.Learn), (HELP_RIGHT, HELP_TOP), new Arrow(240, 370, -160))
            {
                // Marked here and on the next page, because beforeLearning skips this one and
                // would otherwise leave the flag unset.
                Seen = Mark,
            },
            new("tutorial_learn_3", asked, (HELP_LEFT, HELP_BOTTOM), new Arrow(530, 200, -45)) { Seen = Mark },
            new("tutorial_learn_4", asked, (HELP_LEFT, HELP_TOP), new Arrow(500, 360, 135)),
            new("tutorial_learn_5", revealed, (HELP_LEFT, HELP_TOP), new Arrow(460, 270, 60)),
            new("tutorial_learn_6", revealed, (HELP_LEFT, HELP_TOP), new Arrow(430, 350, -160), new Arrow(620, 350, 160)),
        ];
    }

    private static void Mark(ProfileClass profile) => profile.HelpShownLearn = true;

    /// <summary>
    /// Only returns the drawing action; a new card is made each time that action runs on a stage.
    /// </summary>
    private static Action<Stage> Card(string word, bool revealed) => stage =>
    {
        stage.Backdrop(Backdrop.LISTS);
        stage.Image("extras/tiger", 201, 244);
        var card = new LearnCard(stage.Layer, null);
        card.showCounts(newWords: 25, repeats: 50);
        card.ask(stage.Layer.text("tutorial_learn_word"), word);
        card.reveal(revealed);
    };
}
