/*
 * Runs the fruit catch frame by frame. load builds the layout, the pictures and a fixed pool of
 * slots shared by fruit and bombs; play then counts down the clock, drives the cart, refills free
 * slots on two timers and updates the whole pool. A falling item tests itself against the cart and
 * calls back into bumpFruit, bumpBomb, addFruit or addBomb, which turn the contact into points and
 * sound. A slot can be reused once its Alive is false.
 */
namespace Tivora.Play;

/// <summary>
/// The fruit catch: a cart on a rail catches what falls. Play is in world units about the middle of the play area, with
/// the ends of the rail at -1 and 1.
/// </summary>
public sealed partial class MiniGameFruitFallClass : FruitGameBase
{
    /// <summary>Design units to a world unit.</summary>
    private const int CART_LIMIT = 290;

    private const int MAX_FRUITS = 16;
    private const float FRUIT_SPAWN_MIN = 0.35f, FRUIT_SPAWN_MAX = 0.75f;
    private const float BOMB_SPAWN_MIN = 2, BOMB_SPAWN_MAX = 4.5f;
    private const int FRUIT_SCORE = 200, LEVEL_SCORE = 20, BOMB_BUMP_SCORE = 500;

    private readonly int SndBounceFruit, SndBounceBomb;
    private AnimBitmap?[] FruitBitmaps = [];

    /// <summary>Seconds until the next fruit and the next bomb.</summary>
    private float SpawnTime, BombTime;

    public MiniGameFruitFallClass(MainPanelClass mainPanel)
        : base(mainPanel, AchievementsManager.MINIGAME_FRUITFALL, starLift: 50) =>
        (SndBounceFruit, SndBounceBomb) = (ResMgr.getSound("sfx/pop2"), ResMgr.getSound("sfx/pop3"));

    public FruitFallLayout Layout { get; private set; } = null!;
    public FruitClass[] Fruits { get; private set; } = [];

    protected override void load(Stage stage)
    {
        // The layout must come first, because a FruitClass adds its image to Layout.PlayArea while
        // it is constructed; FruitBitmaps must be filled before the first spawn.
        Layout = new FruitFallLayout(stage, lively: true);
        loadEffects();
        loadSteering();
        FruitBitmaps = [.. Enumerable.Range(0, ITEM_TYPES).Select(type => this.picture(FruitFallLayout.itemPicture(type)))];
        Fruits = [.. Enumerable.Range(0, MAX_FRUITS).Select(_ => new FruitClass(this))];
        (SpawnTime, BombTime) = (0, BOMB_SPAWN_MAX);
        // Starting ages of 0.5, 1.5 and 2.5 seconds let these drop one by one, after 2.5, 1.5 and
        // 0.5 seconds.
        for (int i = 0; i < 3; i++)
            growFruit(Fruits[i], reach: 1, top: -0.8f, grown: 0.5f + i);
    }

    protected override void play(float dt)
    {
        advanceGameTime(dt);
        Layout.GameTime.setProgress(TimeShare);
        if (Counter <= 0)
        {
            showScore();
            return;
        }
        updateKaboom(dt);
        drive(dt);
        // With no slot free the timer runs on below zero, and adding to it keeps the debt: at -1,
        // a draw of 0.5 leaves -0.5, so the next frame spawns again.
        if ((SpawnTime -= dt) <= 0 && firstFree() is { } fruit)
        {
            SpawnTime += Rng.Between(FRUIT_SPAWN_MIN, FRUIT_SPAWN_MAX);
            growFruit(fruit, reach: 0.9f, top: -0.75f, grown: 0);
        }
        if ((BombTime -= dt) <= 0 && firstFree() is { } bomb)
        {
            BombTime += Rng.Between(BOMB_SPAWN_MIN, BOMB_SPAWN_MAX);
            bomb.throwAsBomb();
        }
        foreach (var item in Fruits)
            item.update(dt);
    }

    private FruitClass? firstFree() => Array.Find(Fruits, static item => !item.Alive);

    /// <summary>Somewhere in the tree tops, and if ten tries allow, not on another young fruit.</summary>
    private void growFruit(FruitClass fruit, float reach, float top, float grown)
    {
        float x, y;
        int checks = 0;
        // Ten places are tested; if all are crowded, an eleventh is taken untested.
        do
            (x, y) = (Rng.Between(-reach, reach), Rng.Between(top, top + 0.5f));
        while (checks++ < 10 && !validSpawnPoint(x, y));
        fruit.spawn(Rng.Range(1, ITEM_TYPES), x, y, grown);
    }

    private bool validSpawnPoint(float x, float y)
    {
        foreach (var item in Fruits)
        {
            if (item.crowds(x, y))
                return false;
        }
        return true;
    }

    private void addFruit(int type, int x, int y, int bounces)
    {
        int streak = extendStreak(type);
        if (streak == 3)
            ResMgr.playSound("vocal/combo");
        // A streak of 3 at level 2 after one bounce gives 3 * (200 + 20) * 2 = 1320.
        scoreFruit(type, x, y, streak * (FRUIT_SCORE + (TestLevel - 1) * LEVEL_SCORE) * (bounces + 1));
    }

    private void bumpFruit(int x, int y, int bounces)
    {
        showSmallBonus(x, y, bounces + 1);
        ResMgr.playSoundPooled(SndBounceFruit);
    }

    /// <summary>
    /// Bounces one to five pay 500 to 2500; a sixth touch ends in addBomb instead.
    /// </summary>
    private void bumpBomb(int x, int y, int bounces)
    {
        addScore(x, y - 40, BOMB_BUMP_SCORE * bounces);
        ResMgr.playSoundPooled(SndBounceBomb);
    }
}
