/*
 * Runs the two seconds between opening the quiz and its first question. begin puts the scores, the
 * machine and the flags back to rest; update waits out the first second, then calls startUp once
 * and raises the power from 0 towards 1 frame by frame. end sets the power to 1 even if the
 * warm-up was cut short, but starts the quiz and shows the question layers only when it ran its
 * full length.
 */
namespace Tivora.Play;

public sealed partial class TestPanel
{
    /// <summary>The mascot jumps on the button; the gears speed up, the lights come on and the lamps flash in turn.</summary>
    private sealed class StateWaitForBeginHelper(TestPanel quiz) : StateManager.State
    {
        private const float ANIM_START = 1;
        private const uint COLOR_WARMING = 0xCCD8C1FF, COLOR_BLINK = 0xFFFFEEDD;

        private bool StartedUp;

        public override float getLength() => 2;

        public override StateManager.State getNextState() => quiz.StateShowQuestion;

        public override void begin(StateManager.State? fromState)
        {
            quiz.TestLayer.Visible = quiz.QuestLayer.Visible = false;
            (quiz.MiniGame, quiz.Started, quiz.Paused, StartedUp) = (null, false, true, false);
            quiz.resetScoring();
            quiz.Machine.MachineButton.setBitmap(quiz.picture("test/test_button_up"));
            // The three gears share AnimParams, so this one write stops them together; powerUp
            // brings them back.
            quiz.AnimParams.Speed = 0;
            string jump = "test_start0" + Rng.Range(1, 4);
            quiz.Avatar.playAnimation(GuiAvatarAnimation.ANIM_SPECIAL, jump, forcePlay: true, crossFade: false);
            quiz.resetEffects();
            quiz.ResMgr.playSound("sfx/machine");
        }

        public override void update(float dt, float runTime)
        {
            if (runTime <= ANIM_START)
                return;
            // The frame that starts up counts as warmth 0, however far past the first second it
            // falls. Later frames run up to about 1, and squaring makes the power lag at first:
            // warmth 0.5 gives 0.25.
            float warmth = StartedUp ? runTime - ANIM_START : 0;
            if (!StartedUp)
                startUp();
            powerUp(warmth * warmth);
            for (int i = 0; i < NUM_ANSWERS; i++)
            {
                // Lamp 0 flashes at 0.55 and, losing 4 per second, is down to 0 at 0.8; each
                // further lamp follows 0.085 s later.
                float flashAt = 0.55f + 0.085f * i;
                quiz.AnswersStartup[i].BgColor =
                    warmth < flashAt ? faded(COLOR_WARMING, warmth) : faded(COLOR_BLINK, 1 - 4 * (warmth - flashAt));
            }
        }

        public override void end(StateManager.State? newState, bool finished)
        {
            quiz.Started = quiz.TestLayer.Visible = quiz.QuestLayer.Visible = finished;
            quiz.Paused = false;
            powerUp(1);
            quiz.showTotals();
            quiz.restBulbs();
            showLamps(false);
        }

        /// <summary>
        /// The faded colour goes back into the label, so BLACK first restores the full alpha;
        /// otherwise each frame would fade what the last one had already faded.
        /// </summary>
        private static void lightUp(GuiLabel label, float power) => label.TextColor = faded(label.TextColor | BLACK, power);

        private void startUp()
        {
            StartedUp = quiz.TestLayer.Visible = true;
            // In a frame of its own, long before the first question: the frame that opened the quiz had enough to do.
            quiz.WordPool.listWords();
            quiz.ResMgr.playSound("sfx/test_start");
            quiz.showTotals();
            quiz.Machine.MachineButton.setBitmap(quiz.picture("test/test_button"));
            foreach (var bulb in quiz.Machine.Lives)
                bulb.Animator = null;
            showLamps(true);
        }

        private void powerUp(float power)
        {
            var machine = quiz.Machine;
            quiz.AnimParams.Speed = power;
            for (int i = 0; i < NUM_LIVES; i++)
            {
                uint resting = interpolateColor(WHITE, BulbDimmed, 0.5f + 0.5f * MathF.Sin(MathF.Tau * BulbPhase * i));
                machine.Lives[i].BgColor = interpolateColor(0x00804000, 0xDDFFCC40, resting, power);
            }
            lightUp(machine.TotalScoreText, power);
            lightUp(machine.TimeLeftText, power);
            lightUp(machine.QuestScoreText, power);
        }

        private void showLamps(bool visible)
        {
            foreach (var lamp in quiz.AnswersStartup)
                lamp.Visible = visible;
        }
    }
}
