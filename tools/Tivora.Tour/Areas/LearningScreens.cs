/*
 * Pictures learning from the first pack to the offer of more, with the number of learned words in
 * the setup deciding where a learner stands. LearnADay is one continuous way through a day's
 * cards, so each step needs the screen that the one before it left.
 */
namespace Tivora.Tour;

internal sealed class LearningScreens : Area
{
    public LearningScreens()
    {
        Screen("learn/first-pack", player => player.Open(player.Game.PanMainMenu.LearnButton));
        Screens("learn/card", LearnADay, new() { LearnedWords = 20 });
        Screen("learn/more-packs", player =>
        {
            player.Open(player.Game.PanMainMenu.LearnButton);
            player.FinishCards();
            player.Wait(5);
        }, new() { LearnedWords = 495 });
    }

    private static void LearnADay(Player player, Action<string> shoot)
    {
        var (card, board) = (player.Game.PanLearn.Card, player.Game.PanBoard);
        player.Open(player.Game.PanMainMenu.LearnButton);
        shoot("asked");
        // Nothing is tapped during this wait, because the hint is for a learner who hesitates.
        player.Wait(10.5f);
        shoot("hint-reveal");
        player.Open(card.ShowWordButton);
        shoot("revealed");
        player.Wait(10.5f);
        shoot("hint-answer");
        player.Open(card.WordGoodButton);

        player.Open(card.ChalkBoard);
        Stroke(player, (220, 200), (220, 340), (400, 340), (400, 200));
        player.Tap(board.ChalkRed);
        Stroke(player, (195, 210), (310, 90), (425, 210), (195, 210));
        player.Tap(board.ChalkGreen);
        Stroke(player, (90, 350), (150, 345), (560, 352));
        shoot("chalkboard");
        player.Open(board.BtnOk);
        player.Open(card.ShowWordButton);
        shoot("drawing");

        player.FinishCards();
        player.Wait(1.4f);
        shoot("congratulations");
        player.Wait(4);
        shoot("done");
    }

    /// <summary>
    /// Presses at the first point, moves through the points in order and lets go, so at least one
    /// point is needed. A closed shape has to repeat its first point at the end, as the red
    /// triangle does.
    /// </summary>
    private static void Stroke(Player player, params (float X, float Y)[] points)
    {
        player.Press(points[0].X, points[0].Y);
        foreach (var (x, y) in points)
            player.MoveTo(x, y);
        player.Release();
    }
}
