/*
 * Builds the timed states that show bonus, multiplier, combo and level-up splashes. Scoring and
 * gauge code queues these states; their Begin sets Paused, puts a picture into an image that is
 * otherwise hidden, and plays a voice, and their End hides it again. The two bonus states lead on
 * to StateShowQuestion, the other two to StateWaitForAwardsToFinish. The bonus outro does more
 * than show: its End is what raises the multiplier.
 */
namespace Tivora.Play;

// The announcements between two questions. The clock stands still during all of them.
public sealed partial class TestPanel
{
    /// <summary>
    /// The split lies at three quarters of the time: 0.5625 seconds up to the middle size or
    /// height, then 0.1875 seconds of fading.
    /// </summary>
    private const float SplashTime = 0.75f, SplashSplit = 0.5625f;
    /// <summary>
    /// The factor rests in the middle for 0.45 seconds and flies for the remaining 0.4.
    /// </summary>
    private const float FactorTime = 0.85f, FactorWait = 0.45f;
    private const float SPAWN_INTERVAL = 0.12f;

    private readonly GuiImage BonusSplash, BonusFactorSplash, ComboSplash, LevelSplash, LevelSplashNum1, LevelSplashNum2;

    /// <summary>Seconds to the level bar's next sparks.</summary>
    private float SpawnCounter;

    public StateManager.State StateIntroBonus { get; }
    public StateManager.State StateOutroBonus { get; }
    public StateManager.State StateLevelUp { get; }
    public StateManager.State StateCombo { get; }

    private GuiImage addSplash() => FXLayer.addImage(null, 400, 240).hidden();

    /// <summary>
    /// Sets everything that the last showing may have left behind, and returns the image so that a
    /// caller can go on to place it.
    /// </summary>
    private GuiImage showSplash(GuiImage splash, string name, uint tint, AnimParams? animator)
    {
        splash.setBitmap(this.picture("text/" + name));
        (splash.Visible, splash.BgColor, splash.Animator) = (true, tint, animator);
        return splash;
    }

    /// <summary>A word that grows and fades while the narrator calls it.</summary>
    private void announce(GuiImage splash, string word, uint tint)
    {
        Paused = true;
        // A new animator for each showing, since BonusAnim keeps its own running time and has no
        // way back to the start.
        showSplash(splash, word, tint, new BonusAnim(SplashTime, SplashSplit, 1.1f, 2.5f));
        ResMgr.playSound("vocal/" + word);
    }

    /// <summary>
    /// Next is read as the state is built, so StateShowQuestion must be assigned before this is
    /// called; the same holds for the Next of the other three. The lambdas read their fields when
    /// they run.
    /// </summary>
    private TimedState createBonusIntro() => new(SplashTime)
    {
        Next = StateShowQuestion,
        Begin = () =>
        {
            announce(BonusSplash, "bonus", 0xFFFFAA00);
            // The bulbs trade their resting pulse for the rainbow, a quarter cycle apart;
            // restBulbs gives the pulse back.
            for (int i = 0; i < NUM_LIVES; i++)
                Machine.Lives[i].Animator = new BonusBulbAnim(0.75f, 0.25f * i);
        },
        End = () => BonusSplash.Visible = false,
    };

    private TimedState createBonusOutro() => new(FactorTime)
    {
        Next = StateShowQuestion,
        Begin = () =>
        {
            // The stage is not raised until End, hence the + 1: at stage 0 the multiplier is 1,
            // the splash says x2 and flies to icon 0.
            string factor = $"x{BonusMultiplier + 1}";
            Paused = true;
            ResMgr.playSound("vocal/" + factor);
            showSplash(BonusFactorSplash, factor, Machine.BonusFactors[BonusStage].BgColor, null);
            // The last flight left the picture small and at an icon, so it goes back to the middle
            // at full size before it is seen.
            flyFactorToIcon(0);
        },
        Update = (_, elapsed) => flyFactorToIcon(Math.Max(0, elapsed - FactorWait) / (FactorTime - FactorWait)),
        End = () =>
        {
            Paused = BonusFactorSplash.Visible = false;
            // Moves BonusStage on, and with it the icon that flyFactorToIcon aims at, so it has to
            // wait until the flight is over.
            upgradeBonusStage();
        },
    };

    /// <summary>
    /// Takes the way from 0 in the middle to 1 at the icon. After 0.65 seconds it is 0.2 / 0.4 =
    /// 0.5 and the scale 0.65; on arrival the scale is 0.3.
    /// </summary>
    private void flyFactorToIcon(float way)
    {
        var icon = Machine.BonusFactors[BonusStage].RelPos;
        Snap.Nearest(BonusFactorSplash.RelPos, (mix(GuiMgr.getPosX(400), icon.x, way), mix(GuiMgr.getPosY(240), icon.y, way)));
        BonusFactorSplash.Scale = 1 - 0.7f * way;
        // The panel's own update is past, so marking it dirty would show the picture a frame late.
        BonusFactorSplash.onUpdate(0, parentMoved: true);
    }

    private TimedState createCombo() => new(SplashTime)
    {
        Next = StateWaitForAwardsToFinish,
        Begin = () =>
        {
            string word = CombosCount switch
            {
                NUM_COMBO_HERO => "hero",
                NUM_COMBO_OUTSTANDING => "outstanding",
                NUM_COMBO_AWESOME => "awesome",
                _ => "combo",
            };
            // Without the cast the integer division would give 0 for every count below 24.
            uint tint = interpolateColor(0xFF0080FF, 0xFF8080FF, 0xFF8000FF, (float)CombosCount / NUM_COMBO_HERO);
            announce(ComboSplash, word, tint);
        },
        End = () => ComboSplash.Visible = false,
    };

    private TimedState createLevelUp() => new(SplashTime)
    {
        Next = StateWaitForAwardsToFinish,
        Begin = announceLevel,
        Update = burnLevelBar,
        End = () =>
        {
            Paused = LevelSplash.Visible = LevelSplashNum1.Visible = LevelSplashNum2.Visible = false;
            // burnLevelBar has faded this colour away, so its opacity is restored before the
            // emptied bar serves the new level.
            Machine.LevelProgress.FullClr |= BLACK;
            Machine.LevelProgress.setProgress(0);
        },
    };

    private void announceLevel()
    {
        // The places suit a word 310 wide; an edition with a shorter one closes up.
        var edition = Profile.LangConfig;
        // A word 250 wide gives a slack of 30: at a one-digit level the word moves from 337 to 367
        // and the digit from 582 to 552.
        int slack = (310 - edition.getLevelWidth()) / 2;
        bool twoDigits = LevelCount > 9;
        raise(LevelSplash, "level", slack + (twoDigits ? 298 : 337));
        // Comes after raise, which sets the picture whose height is used.
        LevelSplash.PivotY = edition.getLevelOffsetY() * LevelSplash.Height;
        if (twoDigits)
            raise(LevelSplashNum1, $"_{LevelCount / 10 % 10}", 540 - slack);
        raise(LevelSplashNum2, $"_{LevelCount % 10}", (twoDigits ? 612 : 582) - slack);

        Paused = true;
        // Fills the bar again so that burnLevelBar has something to burn.
        Machine.LevelProgress.setProgress(1);
        startSmoke();
        ResMgr.playSound("vocal/level_up");

        void raise(GuiImage splash, string name, int x)
        {
            // LevelUpAnim writes y alone, so the x set below stays. The pictures get an animator
            // each, as it carries its own time, and climb together because the values are the
            // same.
            var rise = new LevelUpAnim(SplashTime, SplashSplit, GuiMgr.getPosY(260), GuiMgr.getPosY(220), GuiMgr.getPosY(60));
            showSplash(splash, name, 0xFF40FF00, rise).RelPos.x = GuiMgr.getPosX(x);
        }
    }

    private void burnLevelBar(float dt, float elapsed)
    {
        // Adding the interval instead of setting it carries a late frame over, which keeps the
        // rhythm near 0.12 seconds. A frame makes one burst at most, and what is left of the
        // counter passes to the next level-up.
        if (SpawnCounter <= 0)
        {
            spawnSmoke();
            spawnSpark(772, 52, 0xFFFF0000, 0xFFFF0000, 4, 0, -50);
            SpawnCounter += SPAWN_INTERVAL;
        }
        SpawnCounter -= dt;
        float way = elapsed / SplashTime;
        // The square makes the bar fade slowly at first: the share is still 0.75 at half time and
        // reaches 0 at the end.
        Machine.LevelProgress.FullClr = faded(Machine.LevelProgress.FullClr, 1 - way * way);
    }
}
