using Tivora.Engine;
using Tivora.Play;

namespace Tivora.Headless;

public sealed partial class Player
{
    /// <summary>Plays the quiz until a full gauge brings this game, giving up the others on the way.</summary>
    public T ReachMiniGame<T>(T game) where T : MiniGameBase
    {
        float? pace = FrameTime;
        FrameTime = 0.1f;
        if (Screen == Game.PanMainMenu)
            StartQuiz();
        WaitUntil(() =>
        {
            if (Screen is MiniGameBase other && other != game)
                Game.onBackKeyDown();
            else if (Screen == Quiz && (Quiz.State == Quiz.StateWaitForAnswer || Quiz.State == Quiz.StateWaitForBonusAnswer))
                Tap(Quiz.Answers[Quiz.CorrectAnswer]);
            return Screen == game;
        }, mostSeconds: 3000);
        FrameTime = pace;
        return game;
    }

    /// <summary>Plays the mini-game on the screen as well as it can, for so long or until its result shows.</summary>
    public void PlayMiniGame(float seconds = 40)
    {
        var game = (MiniGameBase)Screen!;
        for (double end = Runtime.Time + seconds; !game.ShowResult && Runtime.Time < end; Frame())
        {
            switch (game)
            {
                case MiniGameWheelClass { ValidSpeed: false }:
                    Circle(degreesPerSecond: 500, seconds: 0.4f);
                    break;
                case MiniGameElectroWheelClass:
                    Circle(degreesPerSecond: 720, seconds: 2);
                    break;
                case MiniGameWhackMoleClass whack when Array.Find(whack.Spots, IsRipe) is { } spot:
                    Tap(spot);
                    break;
                case MiniGameFruitFallClass orchard:
                    ChaseFruit(orchard);
                    break;
                case MiniGameDiamondsClass mine:
                    var groups = Enumerable.Range(0, 49).Select(cell => mine.groupAt(cell / 7, cell % 7));
                    Tap(groups.MaxBy(group => group.Count)![0].Img);
                    break;
            }
        }
    }

    /// <summary>Drags clockwise round the middle of the screen, and lets go in motion.</summary>
    public void Circle(float degreesPerSecond, float seconds, float radius = 120)
    {
        Press(400 + radius, 240);
        for (double start = Runtime.Time - FrameSeconds; Runtime.Time - start < seconds;)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesPerSecond * (float)(Runtime.Time - start)));
            MoveTo(400 + radius * cos, 240 + radius * sin);
        }
        Release();
    }

    private static bool IsRipe(MiniGameWhackMoleClass.SpotClass spot) =>
        spot.ShowingFruit && spot.FruitType != FruitGameBase.BOMB_TYPE && spot.Item.RelPos.y < 10;

    /// <summary>Steers for a moment towards the lowest fruit that can still be caught.</summary>
    private void ChaseFruit(MiniGameFruitFallClass orchard)
    {
        var lowest = orchard.Fruits
            .Where(fruit => fruit is { Alive: true, Type: not FruitGameBase.BOMB_TYPE, Img.AbsPos.y: < 365 })
            .MaxBy(fruit => fruit.Img.AbsPos.y);
        int way = lowest?.Img.AbsPos.x - orchard.Layout.Cart.AbsPos.x ?? 0;
        if (Math.Abs(way) < 30)
            return;
        Press(way < 0 ? 40 : 760, 430);
        Wait(0.15f);
        Release();
    }
}
