namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A giant hops behind the skyline, and the street shakes each time he lands.</summary>
    private static void Suburb(Stage stage)
    {
        const int Jumps = 4;
        const float JumpTime = 5, TotalTime = 9;

        // Everything is a child of the picture, so that it shakes with it.
        var street = stage.Backdrop("bg/suburb/sub_bg", 400, 230).animated(new AnimQuake(230, 250, Jumps, JumpTime, TotalTime));
        Cloud("bg/suburb/sub_cloud1", 0, -145);
        Cloud("bg/suburb/sub_cloud2", 320, -190);
        Cloud("bg/suburb/sub_cloud3", -220, -175);
        Cloud("bg/suburb/sub_cloud1", -630, -155);
        street.addImage("bg/suburb/sub_godzilla", -230, -56)
            .animated(new AnimGodzilla(-330, -56, -190, -86, Jumps, JumpTime, TotalTime));
        street.addImage("bg/suburb/sub_buildings1", -229, 4);

        void Cloud(string name, int x, int y) => street.addImage(name, x, y).Travel(60, (-800, y), (800, y), x);
    }
}
