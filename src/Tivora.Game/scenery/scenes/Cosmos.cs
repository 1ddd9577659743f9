/*
 * Builds a space view in layers: stars first, then three passing bodies, and last two aliens that
 * pop up behind crater rims.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Planets pass a small moon, whose people look out of their craters.</summary>
    private static void Cosmos(Stage stage)
    {
        stage.Backdrop("bg/cosmos/csm_bg");
        Stars(stage, "bg/cosmos/csm_star1", 1, (540, 188), (590, 320), (790, 330), (770, 40), (310, 30), (160, 340));
        Stars(stage, "bg/cosmos/csm_star1", 0.5f, (500, 250), (50, 150), (5, 290), (600, 130), (300, 300), (150, 80));
        stage.Image("bg/cosmos/csm_earth", 50, 160).CrossRight(60);
        stage.Image("bg/cosmos/csm_meteorite", 400, 160).Drift(60, (-200, 160), (1100, 160), cX: 400, spin: -50);
        // The path runs from -200 to 1100, so cX 750 starts this planet 950/1300 of the way along,
        // about 44 seconds into its 60.
        stage.Image("bg/cosmos/csm_saturn", 750, 160).Rock(60, (-200, 160), (1100, 160), cX: 750, cycle: 3, angle: 10);
        stage.ClipBox(62, 232, 300, 200).addImage("bg/cosmos/csm_alien", -10, 70).turned(-25)
            .Pop((30, 150), (-10, 70), cycle: 12, split: 0.75f, offset: 2);
        stage.ClipBox(384, 222, 300, 200).addImage("bg/cosmos/csm_alien", 0, 75)
            .Pop((0, 165), (0, 75), cycle: 10, split: 0.7f, offset: 5);
        // Added after the aliens, so that the rims hide them when they are down.
        stage.Image("bg/cosmos/csm_over1", 65, 324);
        stage.Image("bg/cosmos/csm_over2", 384, 322);
    }
}
