namespace Tivora.Tutorials;

public sealed class TutorialTest(MainPanelClass main) : TutorialBase(main, "tutorial_test_title", Pages(main.Renderer.RTLMode))
{
    /// <summary>Where to go when the learner asks for the quiz.</summary>
    public GuiPanel beforeQuiz() => before(MainPanel.PanTest, Profile.HelpShownTest, start: 1);

    /// <summary>The quiz machine with its bonus gauge at a share of full.</summary>
    internal static Action<Stage> Machine(float gauge, string score) => stage =>
    {
        stage.Backdrop(Backdrop.LISTS);
        QuizMachine.addStill(stage.Layer, gauge, score);
    };

    private static TutorialPage[] Pages(bool rightToLeft)
    {
        var machine = Machine(0.65f, "13576");
        return
        [
            new("tutorial_test_1", MainMenuLayout.Still(MainMenuEntry.Quiz), (HELP_LEFT, HELP_TOP), new Arrow(400, 340, 120))
            {
                Seen = Mark,
            },
            new("tutorial_test_2", machine, (HELP_LEFT, HELP_BOTTOM), new Arrow(480, 50, 60)) { Seen = Mark },
            new("tutorial_test_3", machine, (HELP_LEFT, HELP_BOTTOM), new Arrow(215, 50, -30)),
            // Lower than the other boxes, so as not to hide the clock.
            new("tutorial_test_4", machine, (HELP_RIGHT, 315), new Arrow(280, 170, 90)),
            new("tutorial_test_5", machine, (HELP_LEFT, HELP_BOTTOM), new Arrow(280, 80, 45)),
            new("tutorial_test_6", machine, (HELP_LEFT, HELP_BOTTOM), new Arrow(740, 240, 90)),
            new("tutorial_test_7", machine, (HELP_LEFT, HELP_BOTTOM), new Arrow(140, 50, -45)),
            new("tutorial_test_8", machine, (HELP_LEFT, HELP_BOTTOM), new Arrow(770, 240, 90)),
            // The result sheet is mirrored for right-to-left text, and the box must not cover its numbers.
            new("tutorial_test_9", stage => ResultSheet.addStill(stage.Layer, rightToLeft),
                (rightToLeft ? 800 - HELP_LEFT : HELP_LEFT, HELP_BOTTOM),
                rightToLeft ? new Arrow(200, 220, -45) : new Arrow(600, 220, 45))
            {
                TitleOnTop = true,
            },
        ];
    }

    private static void Mark(ProfileClass profile) => profile.HelpShownTest = true;
}
