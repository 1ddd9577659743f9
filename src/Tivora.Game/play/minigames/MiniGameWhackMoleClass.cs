/*
 * Raises items at random holes and scores the taps on them. Each frame play runs the clock and two
 * timers, and may start one item; the spots then animate and hide their items themselves. A tap
 * goes from SpotClass.onClick to hit, which refuses it or passes it to addBomb or addFruit, and
 * the result tells the spot whether to hide the item. load must create the layout before the
 * spots, since each becomes a child of one of its rows.
 */
namespace Tivora.Play;

/// <summary>Whack-a-fruit: fruit and bombs pop out of seven holes, for a second each.</summary>
public sealed partial class MiniGameWhackMoleClass(MainPanelClass mainPanel)
    : FruitGameBase(mainPanel, AchievementsManager.MINIGAME_WHACKAFRUIT, starLift: 0)
{
    private const float SHOW_INTERVAL_MIN = 0.15f, SHOW_INTERVAL_MAX = 0.85f;
    private const float DEFAULT_COOLDOWN = 0.1f;
    private const int FRUIT_SCORE = 100, LEVEL_SCORE = 10;

    /// <summary>Places within their rows.</summary>
    private static readonly (int Row, int X, int Y)[] Holes =
    [
        (0, -92, 98), (0, 100, 98),
        (1, -194, 136), (1, 4, 136), (1, 202, 136),
        (2, -112, 178), (2, 118, 178),
    ];

    private static readonly (int Count, int Score, string Voice)[] InARow =
    [
        (3, 1000, "vocal/combo"), (7, 3000, "vocal/awesome"), (12, 5000, "vocal/outstanding"),
    ];

    private WhackLayout layout = null!;

    /// <summary>Seconds for which taps are still ignored after a hit.</summary>
    private float CoolDown;

    /// <summary>Seconds until the next item.</summary>
    private float ShowTime;

    public SpotClass[] Spots { get; private set; } = [];

    protected override void load(Stage stage)
    {
        layout = new WhackLayout(stage);
        Spots = [.. Holes.Select(hole => new SpotClass(this, layout.Rows[hole.Row], hole.X, hole.Y))];
        loadEffects();
    }

    protected override void play(float dt)
    {
        advanceGameTime(dt);
        layout.showTime(TimeShare);
        if (Counter <= 0)
        {
            showScore();
            layout.GameTime.Visible = false;
            return;
        }
        if (CoolDown > 0)
            CoolDown -= dt;
        if ((ShowTime -= dt) <= 0)
        {
            var (spot, type) = (Spots[Rng.Range(0, Spots.Length)], Rng.Range(0, ITEM_TYPES));
            // A hole that is still busy wastes the draw: its item carries on undisturbed, and the
            // timer is set for the next attempt all the same.
            if (!spot.ShowingFruit)
                spot.showFruit(type);
            ShowTime += Rng.Between(SHOW_INTERVAL_MIN, SHOW_INTERVAL_MAX);
        }
        updateKaboom(dt);
    }

    /// <summary>Returns whether the hit counted.</summary>
    private bool hit(int type, int x, int y)
    {
        // A refused tap leaves the item up, so it can be tapped again once the cooldown is over.
        if (ShowResult || CoolDown > 0)
            return false;
        if (type == BOMB_TYPE)
            addBomb(x, y);
        else
            addFruit(type, x, y);
        CoolDown = DEFAULT_COOLDOWN;
        return true;
    }

    private void addFruit(int type, int x, int y)
    {
        int streak = extendStreak(type);
        int score = streak * (FRUIT_SCORE + (TestLevel - 1) * LEVEL_SCORE);
        foreach (var (count, bonus, voice) in InARow)
        {
            // Only an exact length earns a bonus: at level 1 a streak of 3 gives 3 * 100 + 1000 =
            // 1300, but a streak of 4 gives 400.
            if (streak != count)
                continue;
            score += bonus;
            ResMgr.playSound(voice);
        }
        scoreFruit(type, x, y, score);
    }
}
