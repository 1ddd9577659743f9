/*
 * Creates the particles and the zap around the quiz machine and picks its music. updateSparks
 * drives the timed effects from frame to frame, while gauge, scoring and splash code calls
 * leakGel, spawnSpark, spawnBubble, spawnSmoke and react when something happens. All particles
 * pass through emit, which places and colours them; the caller then sets their motion and
 * lifetime. Sparks and bubbles live in FXLayer and smoke in MachineFx, so resetEffects has to
 * clear both.
 */
namespace Tivora.Play;

// What keeps the machine alive: sparks, smoke, bubbles, the zap, the mascot's reactions and the music.
public sealed partial class TestPanel
{
    /// <summary>Seconds between spark bursts and between zaps, at the machine's resting speed.</summary>
    private const float SPARK_MIN = 3, SPARK_MAX = 6, SPARK2_MIN = 30, SPARK2_MAX = 40;

    /// <summary>Seconds for each frame of the zap.</summary>
    private const float ELECTRO_FPS = 0.1f;

    /// <summary>The gel pipe's leak sparks as often as six of the other points.</summary>
    private const int LeakChances = 6;

    private const uint BulbDimmed = 0xFFFFEECC;

    /// <summary>The share of a cycle by which each bulb's pulse leads that of the one above.</summary>
    private const float BulbPhase = 0.2f;

    /// <summary>
    /// Places in the same screen units as the rest of the layout; emit converts them. The list may
    /// grow or shrink freely, as updateSparks draws by its length.
    /// </summary>
    private static readonly (int X, int Y)[] SparkPoints =
    [
        (173, 10), (180, 50), (255, 17), (260, 45), (370, 10), (283, 60),
        (388, 23), (410, 10), (450, 10), (490, 10), (520, 10), (560, 10), (600, 10), (640, 10), (710, 10),
        (385, 112), (395, 100), (395, 120), (396, 150), (396, 165), (397, 190), (397, 210),
        (398, 260), (399, 290), (399, 315), (400, 375), (400, 400),
        (730, 400), (774, 380), (774, 352), (730, 158), (727, 273),
    ];

    private static readonly string[] ZapFrames =
        ["test/electr_anim1", "test/electr_anim2", "test/electr_anim3", "test/electr_anim4"];

    /// <summary>One row for every two levels.</summary>
    private static readonly string[][] LevelMusic =
    [
        ["music_02", "music_03a", "music_03a"],
        ["music_02b", "music_03b", "music_03b"],
        ["music_02c", "music_03c", "music_03c"],
        ["music_03d"],
        ["music_03e"],
    ];

    private readonly GuiImage Electro;
    /// <summary>
    /// The first two count down to the next burst and the next zap; ElectroCounter counts up
    /// through the zap that is running.
    /// </summary>
    private float SparkCounter, Spark2Counter, ElectroCounter;
    /// <summary>
    /// Chosen by startSmoke and shared by the puffs that follow, so that one escape keeps to one
    /// place and direction.
    /// </summary>
    private int SmokeOffset, SmokeVelYOffset;

    /// <summary>
    /// Levels 1 and 2 use the first row, 3 and 4 the second, and from level 9 on the last row
    /// stays.
    /// </summary>
    private void updateMusic() =>
        ResMgr.playMusic(Started ? null : "music_01", LevelMusic[Math.Min((LevelCount - 1) / 2, LevelMusic.Length - 1)]);

    private void react(int mood) => Avatar.playRandomAnimation(mood, forcePlay: false, crossFade: true);

    /// <summary>
    /// Replaces whatever animator the bulbs hold, such as the rainbow that a bonus intro gives
    /// them.
    /// </summary>
    private void restBulbs()
    {
        for (int i = 0; i < NUM_LIVES; i++)
            Machine.Lives[i].Animator = new AnimPulse(1.5f, 1, 1, WHITE, BulbDimmed, BulbPhase * i);
    }

    /// <summary>A cold machine shows nothing of what the last quiz left in the air.</summary>
    private void resetEffects()
    {
        FXLayer.clearSprites();
        MachineFx.clearSprites();
        // Visible doubles as the zap's running flag, so hiding the image also stops updateSparks
        // from advancing it.
        Electro.Visible = false;
        (SparkCounter, Spark2Counter) = (Rng.Between(SPARK_MIN, SPARK_MAX), Rng.Between(SPARK2_MIN, SPARK2_MAX));
    }

    private void updateSparks(float dt)
    {
        // A running zap advances in plain seconds, while the waits below shrink with
        // AnimParams.Speed. With the gauge half full the speed is 3, so bursts come after 1 to 2
        // seconds in place of 3 to 6.
        if (Electro.Visible)
            showZap(ElectroCounter + dt);

        if ((SparkCounter -= AnimParams.Speed * dt) < 0)
        {
            SparkCounter = Rng.Between(SPARK_MIN, SPARK_MAX);
            // With 32 points there are 38 equal draws: 0 to 5 become -6 to -1 and leak gel, 6 to
            // 37 become the indices 0 to 31.
            int point = Rng.Range(0, LeakChances + SparkPoints.Length) - LeakChances;
            if (point < 0)
                leakGel();
            else
                spawnSpark(SparkPoints[point].X, SparkPoints[point].Y, 0xFFEEEEFF, 0xFFCCCCFF, 12, 0, 0);
        }

        if ((Spark2Counter -= AnimParams.Speed * dt) < 0)
        {
            Spark2Counter = Rng.Between(SPARK2_MIN, SPARK2_MAX);
            ResMgr.playSound("sfx/electricity");
            showZap(0);
        }
    }

    /// <summary>
    /// Picks the frame from the time since the zap began: 0.25 seconds gives index 2, the third
    /// picture. After four frames, about 0.4 seconds, the index runs past the list and the image
    /// hides, which ends the zap.
    /// </summary>
    private void showZap(float time)
    {
        int frame = (int)(time / ELECTRO_FPS);
        (ElectroCounter, Electro.Visible) = (time, frame < ZapFrames.Length);
        if (Electro.Visible)
            Electro.BgImage = this.picture(ZapFrames[frame]);
    }

    private void leakGel() => spawnSpark(386, 168, 0xFFFFFFCC, 0xFFFF8000, 18, -80, -20);

    /// <summary>
    /// Scatters the sparks around the given velocity: sideways by up to 50 either way, but
    /// vertically by up to 50 upward only, as smaller y is higher. Gravity then pulls them down.
    /// </summary>
    private void spawnSpark(int x, int y, uint clr1, uint clr2, int count, float velX, float velY)
    {
        for (int i = 0; i < count; i++)
        {
            var spark = emit(FXLayer, "fx/spark", x, y, clr1, clr2);
            (spark.VelX, spark.VelY, spark.Gravity) = (velX + Rng.Between(-50, 50), velY - Rng.Between(0, 50), 80);
            spark.LifeTime = Rng.Between(1, 2);
        }
    }

    private void spawnBubble(int x, int y, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Negative gravity lets the bubbles rise faster and faster.
            var bubble = emit(FXLayer, "fx/bubble", x + Rng.Range(-5, 5), y + Rng.Range(-5, 5), 0x60FFFFFF, 0x80FFFFFF);
            (bubble.VelY, bubble.Gravity, bubble.LifeTime) = (-Rng.Between(10, 25), -20, Rng.Between(0.5f, 1.5f));
        }
    }

    /// <summary>Hisses, and picks the height and the slant at which the smoke escapes this time.</summary>
    private void startSmoke()
    {
        ResMgr.playSound("sfx/smoke");
        (SmokeOffset, SmokeVelYOffset) = (Rng.Range(-120, 120), Rng.Range(-10, 70));
    }

    /// <summary>
    /// Call startSmoke first to choose a new place. Puffs start between 160 and 400 high on the
    /// screen and drift left at 80 to 160.
    /// </summary>
    private void spawnSmoke()
    {
        var puff = emit(MachineFx, "fx/smoke", 400, 280 + SmokeOffset, 0xCCFFFFFF, 0xCCFFFFFF);
        (puff.Rot, puff.RotVel, puff.Scale) = (Rng.Between(0, 360), Rng.Between(-180, 180), Rng.Between(1, 1.25f));
        (puff.VelX, puff.VelY) = (-120 + Rng.Between(-40, 40), SmokeVelYOffset - 50 + Rng.Between(-40, 40));
        puff.LifeTime = Rng.Between(1, 2);
    }

    private Sprite emit(GuiLayer layer, string picture, int x, int y, uint young, uint old)
    {
        // Positions go through GuiMgr here, so callers pass layout units. Ending on the
        // transparent form of the old colour makes a particle fade out rather than vanish.
        var particle = layer.createSprite(this.picture(picture), GuiMgr.getPosX(x), GuiMgr.getPosY(y), 0);
        (particle.ColorStart, particle.ColorMid, particle.ColorEnd) = (young, old, transparent(old));
        return particle;
    }
}
