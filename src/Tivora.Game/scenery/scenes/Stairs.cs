namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Balls hop down the steps of a seaside town.</summary>
    private static void Stairs(Stage stage)
    {
        stage.Backdrop("bg/stairs/st_bg");
        stage.Image("bg/stairs/st_eyes", 521, 418).Glance(5, 4, wait: 1, anim: 0.5f);

        // Every ball starts where its path is at y 0, so those on the low flight take half a minute to arrive.
        var high = (From: (900, -20), To: (-100, 390));
        var low = (From: (-100, 360), To: (900, 492));
        Ball("bg/stairs/st_ball1", 10, high, hopSpeed: 2.11f);
        Ball("bg/stairs/st_ball2", 10, high, hopSpeed: 2.43f);
        Ball("bg/stairs/st_ball3", 12, low, hopSpeed: 1.77f);
        Ball("bg/stairs/st_ball4", 12, low, hopSpeed: 2.23f);
        Ball("bg/stairs/st_ball1", 15, high, hopSpeed: 2.11f);
        Ball("bg/stairs/st_ball2", 15, high, hopSpeed: 2.43f);

        void Ball(string name, float time, ((int, int) From, (int, int) To) flight, float hopSpeed) =>
            stage.Image(name, 620, 300).Bounce(time, flight.From, flight.To, cY: 0, hop: (hopSpeed, 80));
    }
}
