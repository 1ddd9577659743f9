namespace Tivora.Play;

/// <summary>The mine of the diamonds game, with a full grid and all its bombs.</summary>
public sealed class DiamondsLayout : GameLayout
{
    public const int TILES_WIDTH = 7, TILES_HEIGHT = 7;
    public const int DIAMOND_TYPES = 5, BOMBS_COUNT = 3;
    public const int TILE_SIZE = 60, TILE_GAP = 4, TILE_PITCH = TILE_SIZE + TILE_GAP;
    public const int GRID_W = TILES_WIDTH * TILE_PITCH - TILE_GAP, GRID_H = TILES_HEIGHT * TILE_PITCH - TILE_GAP;

    /// <summary>The numbers of the diamonds' pictures, row by row.</summary>
    private static readonly string[] StillGrid =
    [
        "5145515",
        "4534224",
        "3453443",
        "2322331",
        "1211422",
        "4515225",
        "3154244",
    ];

    private readonly AnimBitmap?[] TilesBmp;

    /// <summary><paramref name="typeAt"/> gives the kind, from 0, of the diamond in a column and row.</summary>
    public DiamondsLayout(Stage stage, Func<int, int, int> typeAt) : base(stage, "games/diamonds/diamonds_bg")
    {
        TilesBmp = [.. Enumerable.Range(1, DIAMOND_TYPES).Select(number => Layer.picture("games/diamonds/diamonds_" + number))];
        TilesClipper = Layer.addClipBox(432, 240, GRID_W, GRID_H);
        for (int col = 0; col < TILES_WIDTH; col++)
        {
            for (int row = 0; row < TILES_HEIGHT; row++)
            {
                Tiles[col, row] = new TileClass(TilesClipper.addImage(null,
                    col * TILE_PITCH + (TILE_SIZE - GRID_W) / 2, row * TILE_PITCH + (TILE_SIZE - GRID_H) / 2));
                fill(Tiles[col, row], typeAt(col, row));
            }
        }
        BombModeImg = Layer.addImage("games/diamonds/diamonds_bombmode", 161, 352);
        for (int i = 0; i < BOMBS_COUNT; i++)
            Bombs[i] = Layer.addImage("games/diamonds/diamonds_bomb", 162, 424 - 58 * i);
        GameTime = addHinged("games/diamonds/diamonds_arrow", 151, 61, 0.5f, 0.64f);
    }

    public GuiImage TilesClipper { get; }

    /// <summary>By column, then row from the top.</summary>
    public TileClass[,] Tiles { get; } = new TileClass[TILES_WIDTH, TILES_HEIGHT];

    /// <summary>The rack of the bombs, which is the button that arms one.</summary>
    public GuiImage BombModeImg { get; }

    /// <summary>From the bottom up.</summary>
    public GuiImage[] Bombs { get; } = new GuiImage[BOMBS_COUNT];

    /// <summary>The hand of the dial.</summary>
    public GuiImage GameTime { get; }

    public static void addStill(Stage stage) => _ = new DiamondsLayout(stage, (col, row) => StillGrid[row][col] - '1');

    public void fill(TileClass tile, int type)
    {
        (tile.Type, tile.Img.Visible) = (type, true);
        tile.Img.setBitmap(TilesBmp[type]);
    }

    /// <summary>A cell of the grid. It is empty while its image is hidden.</summary>
    public sealed class TileClass(GuiImage img)
    {
        public GuiImage Img { get; } = img;
        public int Type { get; internal set; }

        /// <summary>Where its diamond rests.</summary>
        internal int PosY { get; } = img.RelPos.y;

        /// <summary>Where its diamond falls from.</summary>
        internal int FromY { get; set; } = img.RelPos.y;

        /// <summary><paramref name="trans"/> is the share of the fall that is still to come.</summary>
        internal void updateTran(float trans) => Img.RelPos.y = (int)MathF.Round(mix(PosY, FromY, trans));
    }
}
