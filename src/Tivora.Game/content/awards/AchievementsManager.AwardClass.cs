namespace Tivora.Content;

public sealed partial class AchievementsManager
{
    /// <summary>One award; its arrays hold an entry per level.</summary>
    public sealed class AwardClass
    {
        /// <summary>The key in the awards file, and the stem of the award's string ids and images.</summary>
        public readonly string Name;

        public readonly int NumLevels;

        /// <summary>The value an event must reach.</summary>
        public readonly int[] Condition;

        /// <summary>The words the learner must have learned as well; null when there is no such condition.</summary>
        public readonly int[]? MinWords;

        public readonly int[] BonusType;

        /// <summary>A score factor in percent, a preset figure, a garment code or a scene id, as BonusType says.</summary>
        public readonly int[] BonusValue;

        /// <summary>The voice clip under "vocal/".</summary>
        public readonly string?[] SampleNames;

        /// <summary>Seconds of the clip, unless the edition's time table knows better.</summary>
        public readonly float[] SampleOffset;

        public int UnlockedLevels;

        /// <summary>Levels already celebrated.</summary>
        public int ShowedLevels;

        internal AwardClass(string name, int[]? minWords, params Level[] levels)
        {
            Name = name;
            NumLevels = levels.Length;
            MinWords = minWords;
            Condition = [.. levels.Select(level => level.Threshold)];
            BonusType = [.. levels.Select(level => level.Reward.Type)];
            BonusValue = [.. levels.Select(level => level.Reward.Value)];
            SampleNames = [.. levels.Select(level => level.Clip)];
            SampleOffset = [.. levels.Select(level => level.Seconds)];
        }

        /// <summary>Takes a stored level, which never lowers the award and is not celebrated again.</summary>
        public void load(int level) => ShowedLevels = UnlockedLevels = Math.Clamp(level, UnlockedLevels, NumLevels);

        public void achieve() => UnlockedLevels = NumLevels;

        /// <summary>Unlocks the levels up to the first whose conditions are not met.</summary>
        internal void check(int val, int wordsLearned)
        {
            int met = 0;
            while (met < NumLevels && val >= Condition[met] && wordsLearned >= (MinWords?[met] ?? 0))
                met++;
            UnlockedLevels = Math.Max(UnlockedLevels, met);
        }
    }

    internal readonly record struct Reward(int Type, int Value);

    internal readonly record struct Level(int Threshold, Reward Reward, string? Clip, float Seconds);
}
