/*
 * Draws on the chalk board by simulated touches and reads the picture back cell by cell, both on
 * the board and on the learning card that shows the kept drawing. The constructor leads from the
 * main menu to the card; the tests open the board from there and leave it by OK or Cancel. Cell
 * turns grid places into screen positions and Chalked turns the picture back into grid places.
 */
using Tivora.Headless;
using Tivora.Play;

namespace Tivora.Tests.Play;

public sealed class ChalkBoardTests : IDisposable
{
    private readonly Player player = Player.Start(learnedWords: 100);

    public ChalkBoardTests() => player.Open(player.Game.PanMainMenu.LearnButton);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AStrokeOfAnySpeedIsUnbrokenToItsEndAndATapIsOneCell()
    {
        var board = player.Game.PanBoard;
        player.Open(player.Game.PanLearn.Card.ChalkBoard);

        // The slow stroke advances a tenth of a cell per frame, the fling crosses 40 cells in one.
        // Both must fill the 41 columns from 10 to 50.
        player.Drag(Cell(10, 10), Cell(50, 10), frames: 400);
        player.Drag(Cell(10, 20), Cell(50, 20), frames: 1, fling: true);
        player.Tap(Cell(100, 70).X + 1.4f, Cell(100, 70).Y + 1.4f);

        Assert.All(Enumerable.Range(10, 41),
            column => Assert.Equal((1, 1), (board.Drawable[column, 10].R, board.Drawable[column, 20].R)));
        // Rows up to 25 are left out because the two strokes are there.
        Assert.Equal([(100, 70)], Chalked(board.Drawable).Where(cell => cell.Row > 25));
    }

    [Fact]
    public void AKeptDrawingStaysWithItsWordAloneAndACancelledOneIsGone()
    {
        var (learn, board) = (player.Game.PanLearn, player.Game.PanBoard);
        string word = learn.Card.SourceWordBtn.getText()!, scene = player.Record.Pictures.First();

        player.Open(learn.Card.ChalkBoard);
        player.Tap(board.ChalkRed);
        player.Tap(Cell(3, 78).X + 1, Cell(3, 78).Y + 1);
        player.Open(board.BtnOk);
        player.Open(learn.Card.ChalkBoard);
        player.Drag(Cell(60, 10), Cell(60, 50));
        player.Open(board.BtnCancel);
        // Visiting the board must bring back the same card with the same scene.
        Assert.Equal((word, scene), (learn.Card.SourceWordBtn.getText(), player.Record.Pictures.First()));
        Assert.Equal([(3, 78)], Chalked(learn.Drawings));

        player.AnswerCard(known: false);
        // The next word may hide the drawing or show an empty one; both count as clean.
        Assert.False(learn.Drawings.Visible && Chalked(learn.Drawings).Count > 0);
        player.Open(learn.Card.ChalkBoard);
        Assert.Empty(Chalked(board.Drawable));

        player.Relaunch();
        // The relaunch replaces the game's panels, so the card is fetched again. Cards are then
        // answered until the word returns.
        learn = player.Game.PanLearn;
        player.Open(player.Game.PanMainMenu.LearnButton);
        while (learn.Card.SourceWordBtn.getText() != word)
            player.AnswerCard();
        Assert.True(learn.Drawings.Visible);
        Assert.Equal([(3, 78)], Chalked(learn.Drawings));
        // Red chalk has full red and no green, which tells it from white.
        Assert.Equal(0, learn.Drawings[3, 78].G);
    }

    [Fact]
    public void TheSpongeWipesAndTheNextVisitBeginsWithWhiteChalk()
    {
        var (learn, board) = (player.Game.PanLearn, player.Game.PanBoard);
        player.Open(learn.Card.ChalkBoard);
        player.Drag(Cell(10, 10), Cell(50, 10));
        player.Tap(board.Sponge);
        // The wipe goes five cells beyond the stroke at both ends. Alpha 0 shows that the cells
        // were cleared, not painted dark.
        player.Drag(Cell(5, 10), Cell(55, 10));
        player.Open(board.BtnOk);
        Assert.Equal(0, learn.Drawings[30, 10].A);

        player.Open(learn.Card.ChalkBoard);
        player.Tap(Cell(3, 3).X + 1, Cell(3, 3).Y + 1);
        Assert.Equal([(3, 3)], Chalked(board.Drawable));
    }

    /// <summary>
    /// The picture's corner is at (45, 17) and a cell is 4.8 wide, so Cell(10, 10) is (93, 65).
    /// </summary>
    private static (float X, float Y) Cell(int column, int row) => (45 + column * 4.8f, 17 + row * 4.8f);

    /// <summary>
    /// Looks only at full red, so white and red chalk both count.
    /// </summary>
    private static List<(int Column, int Row)> Chalked(ChalkPicture picture) =>
    [
        .. from row in Enumerable.Range(0, 80)
           from column in Enumerable.Range(0, 120)
           where picture[column, row].R == 1
           select (column, row),
    ];
}
