/*
 * Defines the stored form of a look, an int array with a part id at each even index and its colour
 * right after it, and the ready-made figures in that form. serializeDefault lays the tiger over a
 * blank description of 64 ints, and serialize fills such an array from the current look. setPreset
 * passes a figure's 22 ints to deserialize, which reads as many pairs as it is given, so both
 * lengths work. unlockAvatar reads the same figures to find the parts it has to unlock.
 */
namespace Tivora.Avatar;

public partial class GuiAvatar
{
    /// <summary>Pairs of (part id, colour) in a stored description; the pairs after the eleven subsets are spare.</summary>
    public const int MAX_SUBSET_COUNT = 32;

    /// <summary>The description of a new learner's figure: the tiger, undressed.</summary>
    public static int[] serializeDefault()
    {
        // A new array for each call, because serialize overwrites the result, and the tiger's own
        // array is shared.
        int[] description = new int[MAX_SUBSET_COUNT * 2];
        // As a uint, -1 is 0xFFFFFFFF. Pairs 11 to 31 keep id 0 and this colour, and deserialize
        // passes over them because no such subset exists.
        for (int colour = 1; colour < description.Length; colour += 2)
            description[colour] = -1;
        Presets.Tiger.CopyTo(description, 0);
        return description;
    }

    public static partial class Defaults
    {
        /// <summary>
        /// Unchecked, because the values exceed int.MaxValue. deserialize casts them back to uint,
        /// which restores the same bits.
        /// </summary>
        public const int TigerColor = unchecked((int)0xFFF6821F);
        public const int HorseColor = unchecked((int)0xFFCE6E31);
        public const int ZombieColor = unchecked((int)0xFF93AE51);
        public const int CardboardBodyColor = unchecked((int)0xFFFFA09E);
        public const int CardboardHeadColor = unchecked((int)0xFFC39D6E);
        public const int CardboardLegsColor = unchecked((int)0xFF0373F0);
        public const int PigColor = unchecked((int)0xFFDC5D6E);
        public const int PumpkinAlligatorColor = unchecked((int)0xFF6F8928);
        public const int DogColor = unchecked((int)0xFFA94B29);
        public const int CockroachColor = unchecked((int)0xFF4978D4);
        public const int PandaColor = unchecked((int)0xFFFFFFFF);
        public const int OctopusColor = unchecked((int)0xFF684A7E);
        public const int MouseElephantColor = unchecked((int)0xFFC8C8C8);
        public const int AlienColor = unchecked((int)0xFF46CDBC);
    }

    /// <summary>
    /// The ready-made figures, each eleven pairs of (part id, colour): torso, head, eyes, legs, arms, tail and five garments.
    /// </summary>
    public static class Presets
    {
        // Part ids in the order torso, head (and its eyes), legs, arms, tail.
        public static readonly int[] Tiger = Figure(0, 0, 0, 0, 1, Defaults.TigerColor);
        public static readonly int[] Kitten = Figure(0, 1, 0, 0, 2, Defaults.TigerColor);
        /// <summary>
        /// From here on the torso id is one less than the head id, since the kitten has no torso of
        /// its own.
        /// </summary>
        public static readonly int[] Horse = Figure(1, 2, 1, 1, 3, Defaults.HorseColor);
        public static readonly int[] Zombie = Figure(2, 3, 2, 2, 0, Defaults.ZombieColor);
        public static readonly int[] Cardboard =
            Figure(3, 4, 3, 2, 0, Defaults.CardboardBodyColor, Defaults.CardboardHeadColor, Defaults.CardboardLegsColor);
        public static readonly int[] Pig = Figure(4, 5, 4, 3, 4, Defaults.PigColor);
        public static readonly int[] Pumpkin = Figure(5, 6, 5, 4, 0, Defaults.PumpkinAlligatorColor);
        public static readonly int[] Dog = Figure(6, 7, 0, 2, 5, Defaults.DogColor);
        public static readonly int[] Alligator = Figure(7, 8, 6, 2, 6, Defaults.PumpkinAlligatorColor);
        public static readonly int[] Cockroach = Figure(8, 9, 7, 5, 0, Defaults.CockroachColor);
        public static readonly int[] Panda = Figure(9, 10, 0, 6, 0, Defaults.PandaColor);
        public static readonly int[] Octopus = Figure(10, 11, 8, 7, 0, Defaults.OctopusColor);
        public static readonly int[] Elephant = Figure(11, 12, 9, 2, 7, Defaults.MouseElephantColor);
        /// <summary>
        /// The head colour is left out and falls back to the alien's, while the legs take the
        /// cockroach's.
        /// </summary>
        public static readonly int[] Alien = Figure(12, 13, 10, 2, 0, Defaults.AlienColor, legsColor: Defaults.CockroachColor);
        public static readonly int[] Mouse = Figure(13, 14, 0, 2, 8, Defaults.MouseElephantColor);

        /// <summary>
        /// A figure's index must equal its head id, because deserialize takes the head id for the
        /// preset number. The array must also stay below the figures, or it would collect nulls.
        /// </summary>
        public static readonly int[][] Set =
        [
            Tiger, Kitten, Horse, Zombie, Cardboard, Pig, Pumpkin, Dog,
            Alligator, Cockroach, Panda, Octopus, Elephant, Alien, Mouse,
        ];

        /// <summary>
        /// Pairs follow the order of the SET_ constants. The eyes get the head's id and colour -1,
        /// so the horse becomes 1, c, 2, c, 2, -1, 1, c, 1, c, 3, c with c as its colour, then five
        /// pairs of 0, -1 for no garments.
        /// </summary>
        private static int[] Figure(
            int torso, int head, int legs, int arms, int tail, int color, int? headColor = null, int? legsColor = null) =>
        [
            torso, color, head, headColor ?? color, head, -1, legs, legsColor ?? color, arms, color, tail, color,
            0, -1, 0, -1, 0, -1, 0, -1, 0, -1,
        ];
    }
}
