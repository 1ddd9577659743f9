/*
 * Animates a laboratory: two doors that part, two robots that rock across in opposite directions,
 * and bubbles that rise behind the equipment.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Two robots do their rounds while the brews bubble.</summary>
    private static void Laboratory(Stage stage)
    {
        stage.Backdrop("bg/laboratory/lab_bg");
        // Both doors share a cycle and split and move 40 each, so they open and close as a pair.
        stage.Image("bg/laboratory/lab_door_left", 348, 210).Pop((348, 210), (308, 210), cycle: 12, split: 0.7f);
        stage.Image("bg/laboratory/lab_door_right", 394, 210).Pop((394, 210), (434, 210), cycle: 12, split: 0.7f);
        stage.Image("bg/laboratory/lab_entrance", 363, 169);
        stage.Image("bg/laboratory/lab_robot2", 609, 267).pivoted(44, 114)
            .Rock(15, (1302, 267), (-502, 267), cX: 609, cycle: 0.85f, angle: 5);
        stage.Image("bg/laboratory/lab_robot1", 183, 294).pivoted(34, 182)
            .Rock(12, (-502, 294), (1302, 294), cX: 183, cycle: 0.85f, angle: 5);
        (int, int)[] bubbles =
        [
            (633, 369), (633, 381), (638, 413), (638, 428),
            (703, 370), (696, 375), (696, 400), (703, 430),
            (764, 365), (774, 385), (770, 397), (770, 415),
        ];
        // A bubble rises from 432 to 360 but starts at its own y, so the columns are filled at
        // once: 369 is 63/72 of the way up.
        foreach (var (x, y) in bubbles)
            stage.Image("bg/laboratory/lab_bubble", x, y)
                .Drift(Rng.Between(0.5f, 0.75f), (x, 432), (x, 360), cY: y, swayX: (Rng.Between(10, 20), 3));
        // Added last, so that it lies over the bubbles.
        stage.Image("bg/laboratory/lab_equip", 698, 416);
    }
}
