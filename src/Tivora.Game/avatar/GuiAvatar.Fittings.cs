/*
 * Holds the measurements that let heads, eyes and garments of different figures be combined. Each
 * table is indexed by catalogue id, and setSubSet picks the row after checking the id against the
 * catalogue. A head's row places the eyes, hat and moustache on it, while the other tables give
 * the pivot within each worn picture, so neither side needs to know the other. poseBody and
 * poseFace read the chosen fits again on every update. A new head, pair of eyes, hat, pair of
 * glasses or moustache needs its row at the same index, or choosing it runs past the end of a
 * table.
 */
using System.Numerics;

namespace Tivora.Avatar;

// What makes any part fit any other, by catalogue id. All in design units; pivots count from the picture's top left corner.
public partial class GuiAvatar
{
    /// <summary>Where a head sits on the neck, and where eyes, hat and moustache sit on it.</summary>
    internal readonly record struct HeadFit(Vector2 Pivot, float OffsetY, Vector2 Eyes, float HatY, float MoustacheY);

    /// <summary>One eye's pupil and brow, with their rest points in the frame of the eyes.</summary>
    internal readonly record struct EyeFit(Vector2 PupilPivot, Vector2 Pupil, Travel Travel, Vector2 BrowPivot, Vector2 Brow);

    /// <summary>How far a pupil can leave its rest point.</summary>
    internal readonly record struct Travel(float MinX, float MaxX, float MinY, float MaxY);

    internal static partial class PartsConfig
    {
        /// <summary>
        /// OffsetY lowers the head on the neck, as y grows downwards: poseBody adds the kitten's 32
        /// to the sampled y. The other places are in the frame of the head. On the tiger's head the
        /// eyes go to (0, -75), the hat to (0, -100) and the moustache to (0, -4), whichever of
        /// them are chosen.
        /// </summary>
        public static readonly HeadFit[] Heads =
        [
            new(new(119, 164), 0, new(0, -75), -100, -4), // tiger
            new(new(116, 135), 32, new(0, -50), -119, 31), // kitten
            new(new(61, 193), 40, new(0, -116), -138, -45), // horse
            new(new(118, 186), 40, new(6, -74), -180, -46), // zombie
            new(new(120, 192), 40, new(0, -85), -170, -34), // cardboard
            new(new(122, 108), 10, new(0, -77), -102, 36), // pig
            new(new(122, 160), 20, new(0, -51), -124, 11), // pumpkin
            new(new(98, 130), 0, new(0, -94), -100, -32), // dog
            new(new(94, 120), 0, new(0, -70), -95, 32), // alligator
            new(new(108, 106), 0, new(0, -29), -46, 16), // cockroach
            new(new(103, 115), 20, new(4, -55), -107, 6), // panda
            new(new(108, 165), 20, new(0, -7), -155, 39), // octopus
            new(new(166, 165), 10, new(4, -23), -151, 71), // elephant
            new(new(124, 200), 40, new(0, 0), -168, 34), // alien
            new(new(122, 130), 0, new(5, -60), -66, 54), // mouse
        ];

        /// <summary>
        /// Goes by the id of the eyes, not of the head. The octopus's eyes on the tiger's head take
        /// their pivot (82, 73) from here and their place (0, -75) from Heads[0].
        /// </summary>
        public static readonly Vector2[] EyesPivots =
        [
            new(64, 72), new(91, 75), new(43, 53), new(36, 27), new(69, 46), new(70, 15), new(58, 42), new(58, 42),
            new(55, 50), new(50, 61), new(64, 24), new(82, 73), new(57, 19), new(87, 82), new(63, 70),
        ];

        /// <summary>
        /// placePupil clamps the gaze to 0.9 and scales it by the limit on that side. For the tiger
        /// a gaze x of 1 gives 27 + 0.9 * 15 = 40.5, and -1 gives 27 - 0.9 * 13 = 15.3. Minimums
        /// must not be above zero nor maximums below it, or the pupil would move against the gaze.
        /// </summary>
        public static readonly EyeFit[] LeftEyes =
        [
            new(new(8, 13), new(27, -7), new(-13, 15, -21, 15), new(20, 6), new(35, -77)), // tiger
            new(new(31, 49), new(39, -15), new(0, 6, -3, 1), new(20, 8), new(39, -87)), // kitten
            new(new(5, 5), new(14, -17), new(-9, 8, -1, 2), new(21, 10), new(19, -80)), // horse
            new(new(2, 2), new(18, -1), new(-14, 14, -3, 3), new(20, 7), new(24, -50)), // zombie
            new(new(8, 8), new(39, -12), new(-15, 15, -17, 17), new(20, 7), new(40, -74)), // cardboard
            new(new(5, 5), new(24, 10), new(-14, 13, -14, 5), new(20, 7), new(35, -42)), // pig
            new(new(5, 5), new(43, -9), new(-34, 31, -25, 24), new(20, 7), new(43, -74)), // pumpkin
            new(new(14, 14), new(32, -14), new(-14, 8, -6, 11), new(20, 7), new(34, -58)), // dog
            new(new(9, 9), new(32, -11), new(-20, 19, -28, 24), new(20, 7), new(34, -76)), // alligator
            new(new(3, 7), new(24, -30), new(-11, 11, -23, 22), new(20, 7), new(26, -84)), // cockroach
            new(new(5, 5), new(36, -4), new(-15, 14, -7, 9), new(20, 7), new(38, -58)), // panda
            new(new(8, 12), new(44, -22), new(-32, 30, -5, 7), new(20, 7), new(52, -88)), // octopus
            new(new(8, 8), new(27, -2), new(-7, 7, -6, 7), new(20, 7), new(29, -42)), // elephant
            new(new(27, 33), new(34, -17), new(-5, 11, -23, 8), new(36, 10), new(50, -92)), // alien
            new(new(16, 20), new(32, -24), new(-10, 10, -15, 15), new(20, 7), new(50, -84)), // mouse
        ];

        /// <summary>
        /// Not a plain mirror of LeftEyes, as pivots and travel differ in many rows. The kitten's
        /// pupils move sideways only outwards, 0 to 6 on the left and -6 to 0 here, so a sideways
        /// gaze leaves one of them at its rest x. Brow places are rest points to which poseFace
        /// adds the moods: full anger takes the tiger's from (-32, -103) to (-30, -95).
        /// </summary>
        public static readonly EyeFit[] RightEyes =
        [
            new(new(20, 30), new(-30, -11), new(-10, 10, -19, 10), new(34, 9), new(-32, -103)), // tiger
            new(new(28, 49), new(-39, -15), new(-6, 0, -3, 1), new(20, 8), new(-39, -89)), // kitten
            new(new(3, 3), new(-19, -2), new(-18, 16, -1, 2), new(21, 10), new(-24, -42)), // horse
            new(new(4, 4), new(-16, -9), new(-11, 12, -11, 12), new(20, 7), new(-23, -58)), // zombie
            new(new(8, 8), new(-36, -16), new(-18, 18, -15, 18), new(20, 7), new(-38, -78)), // cardboard
            new(new(5, 5), new(-33, 10), new(-20, 12, -13, 4), new(20, 7), new(-35, -42)), // pig
            new(new(5, 5), new(-31, -13), new(-17, 15, -11, 11), new(20, 7), new(-31, -62)), // pumpkin
            new(new(13, 13), new(-31, -8), new(-6, 9, -6, 9), new(20, 7), new(-33, -52)), // dog
            new(new(6, 6), new(-27, -18), new(-20, 20, -20, 20), new(20, 7), new(-32, -70)), // alligator
            new(new(5, 5), new(-18, -13), new(-11, 10, -10, 9), new(20, 7), new(-20, -66)), // cockroach
            new(new(5, 5), new(-35, -5), new(-20, 15, -10, 10), new(20, 7), new(-37, -58)), // panda
            new(new(25, 29), new(-41, -22), new(-12, 14, -19, 15), new(32, 9), new(-46, -88)), // octopus
            new(new(8, 8), new(-31, -2), new(-13, 10, -6, 6), new(20, 7), new(-33, -38)), // elephant
            new(new(27, 33), new(-38, -17), new(-9, 8, -25, 8), new(36, 10), new(-54, -92)), // alien
            new(new(5, 5), new(-30, -8), new(-26, 25, 0, 1), new(20, 7), new(-34, -44)), // mouse
        ];

        /// <summary>
        /// Row 0 belongs to "none", which keeps row and id equal for the fifteen hats. The height
        /// comes from the head's HatY.
        /// </summary>
        public static readonly Vector2[] HatPivots =
        [
            new(0, 0), new(119, 56), new(12, 61), new(12, 61), new(81, 69), new(51, 92), new(51, 64), new(38, 77),
            new(136, 58), new(151, 157), new(88, 67), new(118, 134), new(42, 110), new(128, 108), new(108, 64), new(108, 64),
        ];

        /// <summary>
        /// Glasses hang from the eyes at a fixed offset, so this pivot is all that changes with the
        /// choice, and they follow the eyes onto any head.
        /// </summary>
        public static readonly Vector2[] GlassesPivots =
        [
            new(0, 0), new(58, 24), new(82, 3), new(87, 15), new(58, 38), new(86, 78),
        ];

        public static readonly Vector2[] MoustachePivots =
        [
            new(0, 0), new(146, 39), new(146, 39), new(87, 11), new(87, 11), new(87, 11), new(122, 11), new(122, 11),
        ];
    }
}
