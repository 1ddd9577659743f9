using static Tivora.Content.ProfileClass.PacketInfo;

namespace Tivora.Play;

public sealed partial class TestPanel
{
    /// <summary>
    /// The learned words, as ids of pack &lt;&lt; 16 | word. The most urgent are asked first; meanwhile a second list of all
    /// words is shuffled bit by bit, and the two lists keep changing places.
    /// </summary>
    public sealed class WordPoolClass(ProfileClass profile)
    {
        private const int INIT_SHUFFLE = 100, SHUFFLE_PER_POLL = 2, WordsWhenNoneLearned = 100;
        private const float SWAP_PERCENT = 0.85f;

        private int[] PoolBase = [], PoolAux = [];
        private int CurrentWord, NumShuffledBase, NumShuffledAux, History1, History2;

        /// <summary>Never 0 after <see cref="initPool"/>.</summary>
        public int NumWords => PoolBase.Length;

        /// <summary>The learned words of basic, advanced, expert and special packs.</summary>
        public int[] WordsByType { get; } = new int[ProfileClass.PACK_SPECIAL];

        public void initPool()
        {
            for (int type = 0; type < WordsByType.Length; type++)
                WordsByType[type] = profile.countWordsLearnedForLevel(ProfileClass.PACK_BASIC + type);
            PoolAux = [.. learnedWords()];
            PoolBase = [.. PoolAux.OrderBy(urgency)];
            if (NumWords == 0)
            {
                PoolAux = [.. Enumerable.Range(0, WordsWhenNoneLearned)];
                PoolBase = [.. PoolAux];
            }

            (History1, History2, CurrentWord, NumShuffledAux) = (-1, -1, 0, 0);
            NumShuffledBase = Math.Min(NumWords, INIT_SHUFFLE);
            for (int i = 0; i < NumShuffledBase; i++)
                swap(PoolBase, i, Rng.Range(0, NumShuffledBase));
        }

        /// <summary>The next question; one of the last two only when three draws in a row give nothing else.</summary>
        public int getShuffledWord()
        {
            int id = getAnyShuffledWord();
            for (int redraws = 0; redraws < 2 && (id == History1 || id == History2); redraws++)
                id = getAnyShuffledWord();
            (History2, History1) = (History1, id);
            return id;
        }

        /// <summary>For a wrong option.</summary>
        public int getRandomWord() => NumWords < 2 ? 0 : PoolBase[Rng.Range(0, NumWords)];

        private static void swap(int[] pool, int a, int b) => (pool[a], pool[b]) = (pool[b], pool[a]);

        private IEnumerable<int> learnedWords() => profile.InfoPacks.SelectMany(
            (info, pack) => Enumerable.Range(pack << 16, info is { Learning: true } ? info.LearnedWords : 0));

        /// <summary>Smaller is more urgent. A day counts ten, a repetition one.</summary>
        private int urgency(int id)
        {
            var (info, word) = (profile.InfoPacks[id >> 16], id & 0xFFFF);
            int state = info.RepeatCount[word];
            int key = (info.RepeatDate[word] - profile.CurrentDay) * 10 + (state & WORD_COUNT_MASK) + 1000;
            return Math.Max(0, key + ((state & WORD_NEW) != 0 ? 50 : 0) - ((state & WORD_BAD) != 0 ? 100 : 0));
        }

        private int getAnyShuffledWord()
        {
            int id = PoolBase[CurrentWord++];
            for (int step = 0; step < SHUFFLE_PER_POLL && NumShuffledAux < NumWords; step++)
                swap(PoolAux, NumShuffledAux++, Rng.Range(0, NumWords));
            if (CurrentWord >= (int)(NumShuffledBase * SWAP_PERCENT))
                (PoolBase, PoolAux, NumShuffledBase, NumShuffledAux, CurrentWord) = (PoolAux, PoolBase, NumShuffledAux, 0, 0);
            return id;
        }
    }
}
