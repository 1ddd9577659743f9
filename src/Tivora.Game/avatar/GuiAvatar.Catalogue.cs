/*
 * Builds the picture paths of the parts, with the catalogue id as the array index. Each joins
 * lists of names to a path pattern and Numbered joins running numbers to a prefix, once, when the
 * class is initialised. The constructor of GuiAvatar hands the arrays to its body parts, the
 * unlock flags take their lengths from them, and presets and profiles store indexes into them.
 * Pictures that are chosen together, such as a shirt and its two sleeves, share one id, so their
 * arrays have to stay equally long.
 */
namespace Tivora.Avatar;

public partial class GuiAvatar
{
    /// <summary>
    /// The pictures of each part by catalogue id; null is "none". Profiles store the ids, so new entries go at the end.
    /// "Left" is the figure's own left, on the right of the screen.
    /// </summary>
    internal static partial class PartsConfig
    {
        /// <summary>
        /// The order fixes the ids of heads, eyes, pupils and brows, and the rows of Heads,
        /// EyesPivots, LeftEyes and RightEyes follow it. The array must stay above the fields that
        /// use it: static initialisers run from top to bottom, and would find null.
        /// </summary>
        private static readonly string[] Figures =
        [
            "tiger", "kitten", "horse", "zombie", "cardboard", "pig", "pumpkin", "dog",
            "alligator", "cockroach", "panda", "octopus", "elephant", "alien", "mouse",
        ];

        // The kitten has the tiger's torso.
        public static readonly string?[] TorsoNames = Each("torso/{0}_torso", [.. Figures.Except(["kitten"])]);
        public static readonly string?[] HeadNames = Each("head/{0}_head", Figures);
        public static readonly string?[] EyesNames = Each("eyes/{0}_eyes", Figures);
        public static readonly string?[] LegLNames = Legs("left"), LegRNames = Legs("right");
        public static readonly string?[] ArmLNames = Arms("left"), ArmRNames = Arms("right");
        public static readonly string?[] PupilLNames = Pupils("left"), PupilRNames = Pupils("right");
        /// <summary>
        /// Figures named here have a brow picture of their own and the rest share the plain one. Id
        /// 0 gives avatar/eyes/brow_left here, but avatar/eyes/tiger_brow_right in the next array.
        /// </summary>
        public static readonly string?[] BrowLNames = Brows("left", "kitten", "horse", "alien");
        public static readonly string?[] BrowRNames = Brows("right", "tiger", "kitten", "horse", "octopus", "alien");

        public static readonly string?[] TailNames =
            [null, .. Each("tail/{0}_tail", "tiger", "kitten", "horse", "pig", "dog", "alligator", "elephant", "mouse")];

        public static readonly string?[] HatNames = [null, .. Numbered("hat/clth_head_top_", 15)];
        public static readonly string?[] ShirtTorsoNames = [null, .. Numbered("shirt/clth_torso_top_", 20)];
        /// <summary>
        /// Shirts 19 and 20 have no sleeves. The two nulls bring the length to the 21 of
        /// ShirtTorsoNames, so that every shirt id is valid here too.
        /// </summary>
        public static readonly string?[] ShirtArmLNames = [null, .. Numbered("shirt/clth_arm_left_", 18), null, null];
        public static readonly string?[] ShirtArmRNames = [null, .. Numbered("shirt/clth_arm_right_", 18), null, null];
        public static readonly string?[] PantsTorsoNames = [null, .. Numbered("pants/clth_torso_bottom_", 5)];
        public static readonly string?[] GlassesNames = [null, .. Numbered("glasses/clth_head_center_", 5)];
        public static readonly string?[] MoustacheNames = [null, .. Numbered("moustaches/clth_head_bottom_", 7)];

        /// <summary>
        /// Ids 0 to 10 are the figures' legs and 11 to 15 the numbered ones. The empty name makes
        /// id 0 the plain avatar/legs/leg_left, which several presets share.
        /// </summary>
        private static string?[] Legs(string side) =>
        [
            .. Each("legs/{0}leg_" + side,
                "", "horse_", "zombie_", "cardboard_", "pig_", "pumpkin_",
                "color_", "cockroach_", "octopus_", "elephant_", "alien_"),
            .. Numbered($"legs/clth_leg_{side}_", 5),
        ];

        private static string?[] Arms(string side) =>
            Each("arms/{0}arm_" + side, "tiger_", "horse_", "", "pig_", "pumpkin_", "cockroach_", "panda_", "octopus_");

        /// <summary>
        /// Cardboard, pumpkin and elephant use one pupil picture for both sides.
        /// </summary>
        private static string?[] Pupils(string side) => Each("eyes/{0}",
            [.. Figures.Select(name => name + (name is "cardboard" or "pumpkin" or "elephant" ? "_pupil" : "_pupil_" + side))]);

        private static string?[] Brows(string side, params string[] withTheirOwn) =>
            Each("eyes/{0}brow_" + side, [.. Figures.Select(name => withTheirOwn.Contains(name) ? name + "_" : "")]);

        private static string?[] Numbered(string prefix, int count) =>
            [.. Enumerable.Range(1, count).Select(number => $"avatar/{prefix}{number}")];

        private static string?[] Each(string pattern, params string[] names) =>
            [.. names.Select(name => "avatar/" + pattern.Replace("{0}", name))];
    }
}
