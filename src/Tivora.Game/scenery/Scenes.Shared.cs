namespace Tivora.Scenery;

// What several scenes have in common.
public static partial class Scenes
{
    /// <summary>The tint that a sun pulses to.</summary>
    private const uint Blush = 0xFFFFDDDD;

    private static void FairClouds(Stage stage)
    {
        stage.Image("bg/common/cloud2", 220, 50).CrossRight(60);
        stage.Image("bg/common/cloud2", 1020, 50).CrossRight(60);
        stage.Image("bg/common/cloud1", 590, 100).CrossRight(60);
        stage.Image("bg/common/cloud1", -210, 100).CrossRight(60);
    }

    private static void Bat(Stage stage, int x, int y, float wait, (int X, int Y) by) =>
        stage.Image("bg/common/bat", x, y).Swoop(5, wait, by, spread: 150);

    private static void Glints(Stage stage, params (int X, int Y)[] places)
    {
        foreach (var (x, y) in places)
            stage.Image("bg/common/flash", x, y).Sparkle(0.5f, waitMin: 1.5f, waitMax: 4);
    }

    /// <summary>Stars of one size, each twinkling in its own time.</summary>
    private static void Stars(Stage stage, string name, float scale, params (int X, int Y)[] places)
    {
        foreach (var (x, y) in places)
            stage.Image(name, x, y).scaled(scale).Pulse(Rng.Between(1, 2), scale, scale, WHITE, 0x00FFFFFF, offset: Rng.Value());
    }

    /// <summary>Lamps that go on and off. Their pictures are numbered from 1 in the order of the places.</summary>
    private static void Lights(Stage stage, string name, params (int X, int Y)[] places)
    {
        for (int i = 0; i < places.Length; i++)
            stage.Image(name + (i + 1), places[i].X, places[i].Y).Blink(on: (1, 3), off: (2, 4));
    }

    private static void Tumbleweeds(Stage stage, (int Y, float Scale) near, (int Y, float Scale) far)
    {
        stage.Image("bg/common/bush", 100, near.Y).scaled(near.Scale)
            .Drift(12, (-200, near.Y), (1100, near.Y), cX: 310, spin: 180, swayY: (2.5f, 20));
        stage.Image("bg/common/bush", 100, far.Y).scaled(far.Scale)
            .Drift(10, (-200, far.Y), (1100, far.Y), cX: 480, spin: 180, swayY: (3.5f, 15));
    }
}
