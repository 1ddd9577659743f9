/*
 * Gives each mini game one visit with two pictures, one after some seconds of play and one of the
 * result.
 */
using Tivora.Play;
using Tivora.Shell;

namespace Tivora.Tour;

internal sealed class MiniGameScreens : Area
{
    public MiniGameScreens()
    {
        Game("wheel", game => game.MiniGameWheel, seconds: 2);
        Game("dynamo", game => game.MiniGameElectroWheel, seconds: 5);
        Game("whack", game => game.MiniGameWhackMole, seconds: 6);
        Game("catch", game => game.MiniGameFruitFall, seconds: 6);
        Game("diamonds", game => game.MiniGameDiamonds, seconds: 6);
    }

    /// <summary>
    /// The constructor runs before there is a game to ask, so pick is kept and called with the
    /// visit's own game once it is played.
    /// </summary>
    private void Game(string name, Func<MainPanelClass, MiniGameBase> pick, float seconds)
    {
        Screens("games/" + name, (player, shoot) =>
        {
            player.ReachMiniGame(pick(player.Game));
            player.PlayMiniGame(seconds);
            shoot("");
            player.PlayMiniGame();
            player.Wait(1.5f);
            shoot("result");
        }, new() { LearnedWords = 100 });
    }
}
