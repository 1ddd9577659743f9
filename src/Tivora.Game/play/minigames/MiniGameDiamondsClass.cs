/*
 * Turns touches into emptied cells and refills the grid. onTouch finds the cell and calls collect
 * or, with a bomb armed, detonate; both hide tiles through burst and then call startFall. That
 * refills all the cells at once, so between touches the grid is full and only the pictures still
 * have to fall. play moves them by counting Transition down, and touches are refused until it
 * reaches 0.
 */
using static Tivora.Play.DiamondsLayout;

namespace Tivora.Play;

/// <summary>Diamonds: a tap collects a group of three or more of a kind, and new ones fall into the gaps.</summary>
public sealed class MiniGameDiamondsClass : MiniGameBase
{
    /// <summary>
    /// PICK_BIG changes only the sound; the score grows with each diamond above PICK_MIN.
    /// </summary>
    private const int PICK_MIN = 3, PICK_BIG = 5;
    private const int DIAMOND_SCORE = 100, LEVEL_SCORE = 10;
    private const float TRANSITION_TIME = 0.4f;
    private const uint BLAST_COLOR = 0xFF404040, ARMED_TINT = 0xFFFF0000;

    /// <summary>The hand's rotation at the start and at the end of the game. The dial has its marks there.</summary>
    private const float DIAL_START = 148, DIAL_END = -132;

    /// <summary>
    /// Indexed by a diamond's type, so there must be a colour for each of the DIAMOND_TYPES.
    /// </summary>
    private static readonly uint[] StarColors = [0xFF00FF40, 0xFF6000FF, 0xFFCC40FF, 0xFFEEFF00, 0xFFFF4000];
    private static readonly (int Col, int Row)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly int SndPick, SndPickBig, SndBomb;
    private GuiLayer FXLayer = null!;
    private int NumBombs;

    /// <summary>Seconds left of the running fall.</summary>
    private float Transition;

    public MiniGameDiamondsClass(MainPanelClass mainPanel) : base(mainPanel, AchievementsManager.MINIGAME_DIAMONDS)
    {
        SndPick = ResMgr.getSound("sfx/diamond");
        SndPickBig = ResMgr.getSound("sfx/diamond2");
        SndBomb = ResMgr.getSound("sfx/bomb");
    }

    public DiamondsLayout Layout { get; private set; } = null!;

    /// <summary>
    /// The rack's tint is itself the state, so no separate flag can disagree with what the player
    /// sees.
    /// </summary>
    private bool BombMode
    {
        get => Layout.BombModeImg.BgColor == ARMED_TINT;
        set => Layout.BombModeImg.BgColor = value ? ARMED_TINT : WHITE;
    }

    /// <summary>The cells of one kind that are joined to this one side by side, itself included.</summary>
    public List<TileClass> groupAt(int col, int row)
    {
        var group = new List<TileClass>();
        gather(col, row, Layout.Tiles[col, row].Type, group);
        return group;
    }

    public override bool onTouch(int type, float posX, float posY)
    {
        if (ShowResult || Transition > 0 || Counter <= 0)
            return false;
        if (type != INPUT_TOUCH_DOWN)
            return true;
        var grid = Layout.TilesClipper.Bounds;
        if (posX >= grid.left && posX <= grid.right && posY >= grid.top && posY <= grid.bottom)
        {
            // Dividing by the measured width makes this work at any scale. On a grid 444 wide, an
            // offset of 130 gives 130 * 7 / 444 = 2.05, so column 2. A touch right on the far edge
            // would give 7, which Math.Min brings back to 6.
            int col = Math.Min((int)((posX - grid.left) * TILES_WIDTH / grid.width()), TILES_WIDTH - 1);
            int row = Math.Min((int)((posY - grid.top) * TILES_HEIGHT / grid.height()), TILES_HEIGHT - 1);
            if (BombMode)
                detonate(col, row);
            else
                collect(groupAt(col, row), (int)posX, (int)posY);
        }
        else if (NumBombs > 0 && Layout.BombModeImg.Bounds.contains((int)posX, (int)posY))
        {
            // Arming needs a bomb in stock and detonate disarms, so an armed rack means that
            // NumBombs is at least 1.
            BombMode = !BombMode;
        }
        return true;
    }

    protected override void load(Stage stage)
    {
        Layout = new DiamondsLayout(stage, (_, _) => Rng.Range(0, DIAMOND_TYPES));
        FXLayer = BaseLayer.addLayer();
        (NumBombs, Transition) = (BOMBS_COUNT, 0);
    }

    protected override void play(float dt)
    {
        advanceGameTime(dt);
        Layout.GameTime.Rot = mix(DIAL_END, DIAL_START, TimeShare);
        // A fall that is still running when time is up may finish first. It can't be followed by
        // another, because onTouch refuses touches once Counter is 0.
        if (Counter <= 0 && Transition <= 0)
        {
            showScore();
            return;
        }
        // Stopping at exactly 0 makes the last updateTran put each diamond on its resting place.
        Transition = Math.Max(Transition - dt, 0);
        foreach (var tile in Layout.Tiles)
            tile.updateTran(Transition / TRANSITION_TIME);
    }

    /// <summary>
    /// Null beyond the edges lets callers probe neighbours and rows above the grid without checks
    /// of their own.
    /// </summary>
    private TileClass? tileAt(int col, int row) =>
        col is >= 0 and < TILES_WIDTH && row is >= 0 and < TILES_HEIGHT ? Layout.Tiles[col, row] : null;

    private void gather(int col, int row, int type, List<TileClass> group)
    {
        // The Contains test ends the recursion, as two joined cells would otherwise keep visiting
        // each other.
        if (tileAt(col, row) is not { } tile || tile.Type != type || group.Contains(tile))
            return;
        group.Add(tile);
        foreach (var step in Neighbours)
            gather(col + step.Col, row + step.Row, type, group);
    }

    private void collect(List<TileClass> group, int x, int y)
    {
        int extra = group.Count - PICK_MIN;
        if (extra < 0)
            return;
        foreach (var tile in group)
            burst(tile, StarColors[tile.Type]);
        ResMgr.playSoundPooled(group.Count >= PICK_BIG ? SndPickBig : SndPick);
        // At level 1, groups of 3, 4 and 5 score 100, 200 and 500: for 5, extra is 2 and 2 * 2 + 1
        // = 5.
        addScore(x, y - 40, (extra * extra + 1) * (DIAMOND_SCORE + (TestLevel - 1) * LEVEL_SCORE));
        startFall();
    }

    private void detonate(int col, int row)
    {
        BombMode = false;
        // Bombs are stored from the bottom up, so the topmost one left disappears first.
        Layout.Bombs[--NumBombs].Visible = false;
        ResMgr.playSoundPooled(SndBomb);
        burst(Layout.Tiles[col, row], BLAST_COLOR);
        foreach (var step in Neighbours)
        {
            if (tileAt(col + step.Col, row + step.Row) is { } tile)
                burst(tile, BLAST_COLOR);
        }
        startFall();
    }

    private void burst(TileClass tile, uint color)
    {
        // Hiding marks the cell as empty for setupTransCol, so burst has to run before startFall.
        tile.Img.Visible = false;
        StarBurst.Around(FXLayer, tile.Img.AbsPos.x, tile.Img.AbsPos.y, color, lift: 50);
    }

    private void startFall()
    {
        Transition = TRANSITION_TIME;
        // Untouched columns are set up too. Their FromY becomes their own PosY; otherwise they
        // would repeat an earlier fall.
        for (int col = 0; col < TILES_WIDTH; col++)
            setupTransCol(col);
    }

    /// <summary>Each cell, from the bottom up, takes the lowest diamond left, or a new one from a stack above the grid.</summary>
    private void setupTransCol(int col)
    {
        // With rows 4 to 6 empty, row 6 takes from row 3 and row 3 from row 0, then rows 2 to 0
        // get new diamonds from -1 to -3. As from never exceeds row, no diamond is overwritten
        // before it is read.
        for (int row = TILES_HEIGHT - 1, from = row; row >= 0; row--, from--)
        {
            while (tileAt(col, from) is { Img.Visible: false })
                from--;
            var (tile, source) = (Layout.Tiles[col, row], tileAt(col, from));
            tile.FromY = source?.PosY ?? Layout.Tiles[col, 0].PosY + from * TILE_PITCH;
            Layout.fill(tile, source?.Type ?? Rng.Range(0, DIAMOND_TYPES));
        }
    }
}
