namespace Tivora.Play;

/// <summary>The garden of whack-a-fruit, with its three rows of empty holes.</summary>
public sealed class WhackLayout : GameLayout
{
    public WhackLayout(Stage stage) : base(stage, "games/whack/whack_bg")
    {
        Rows = [addRow(1, 98, 194, (403, 177)), addRow(2, 136, 270, (403, 255)), addRow(3, 178, 356, (402, 339))];
        GameTime = new GuiProgressBitmapHor(Layer.GuiMgr, Layer, Layer.picture("games/whack/whack_timebar"), null, 407, 418);
    }

    /// <summary>From the back to the front. Each cuts its children off at its ground line, behind the holes' rims.</summary>
    public GuiImage[] Rows { get; }

    public GuiProgressBitmapHor GameTime { get; }

    public static void addStill(Stage stage)
    {
        var layout = new WhackLayout(stage);
        layout.Rows[0].addImage(itemPicture(FruitGameBase.BOMB_TYPE), -100, 40);
        layout.Rows[1].addImage(itemPicture(2), 202, 60).turned(-30);
        layout.Rows[2].addImage(itemPicture(4), 118, 80).turned(45);
        layout.showTime(STILL_TIME);
    }

    public static string itemPicture(int type) =>
        type == FruitGameBase.BOMB_TYPE ? "games/whack/whack_bomb" : "games/whack/whack_fruit" + type;

    public void showTime(float share) => showTime(GameTime, share);

    private GuiImage addRow(int number, int y, int height, (int X, int Y) rims)
    {
        var row = Layer.addClipBox(400, y, 800, height);
        Layer.addImage("games/whack/whack_bg_over" + number, rims.X, rims.Y);
        return row;
    }
}
