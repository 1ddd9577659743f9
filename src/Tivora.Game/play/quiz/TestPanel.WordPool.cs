using System.Runtime.CompilerServices;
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

        /// <summary>The first shuffle's draws, taken when the pool is made and applied when it is listed.</summary>
        private readonly int[] FirstSwaps = new int[INIT_SHUFFLE];

        private bool Listed;

        /// <summary>Never 0 after <see cref="initPool"/>.</summary>
        public int NumWords { get; private set; }

        /// <summary>The learned words of basic, advanced, expert and special packs.</summary>
        public int[] WordsByType { get; } = new int[ProfileClass.PACK_SPECIAL];

        /// <summary>
        /// Takes the first shuffle's random draws, and leaves the listing, which takes milliseconds with 15,000 words, to
        /// <see cref="listWords"/>: the frame that opens the quiz builds a whole scene.
        /// </summary>
        public void initPool()
        {
            for (int type = 0; type < WordsByType.Length; type++)
                WordsByType[type] = profile.countWordsLearnedForLevel(ProfileClass.PACK_BASIC + type);
            (History1, History2, CurrentWord, NumShuffledAux, Listed) = (-1, -1, 0, 0, false);
            int learned = profile.countWordsLearned();
            NumWords = learned > 0 ? learned : WordsWhenNoneLearned;
            NumShuffledBase = Math.Min(NumWords, INIT_SHUFFLE);
            for (int i = 0; i < NumShuffledBase; i++)
                FirstSwaps[i] = Rng.Range(0, NumShuffledBase);
        }

        /// <summary>Lists the words and shuffles the most urgent, once after each <see cref="initPool"/>.</summary>
        public void listWords()
        {
            if (Listed)
                return;
            Listed = true;
            listLearnedWords();
            if (PoolBase.Length == 0)
            {
                PoolAux = [.. Enumerable.Range(0, WordsWhenNoneLearned)];
                PoolBase = [.. PoolAux];
            }
            for (int i = 0; i < NumShuffledBase; i++)
                swap(PoolBase, i, FirstSwaps[i]);
        }

        /// <summary>The next question; one of the last two only when three draws in a row give nothing else.</summary>
        public int getShuffledWord()
        {
            listWords();
            int id = getAnyShuffledWord();
            for (int redraws = 0; redraws < 2 && (id == History1 || id == History2); redraws++)
                id = getAnyShuffledWord();
            (History2, History1) = (History1, id);
            return id;
        }

        /// <summary>For a wrong option.</summary>
        public int getRandomWord()
        {
            listWords();
            return NumWords < 2 ? 0 : PoolBase[Rng.Range(0, NumWords)];
        }

        private static void swap(int[] pool, int a, int b) => (pool[a], pool[b]) = (pool[b], pool[a]);

        /// <summary>
        /// Fills the auxiliary pool with the learned words in pack and list order, and the base pool with them most urgent first.
        /// </summary>
        private void listLearnedWords()
        {
            var keys = new int[profile.countWordsLearned()];
            PoolAux = new int[keys.Length];
            for (int pack = 0, count = 0; pack < ProfileClass.NUM_LANG_PACKS; pack++)
            {
                if (profile.InfoPacks[pack] is not { Learning: true, LearnedWords: var words } info)
                    continue;
                listPack(pack, info, profile.CurrentDay, PoolAux.AsSpan(count, words), keys.AsSpan(count, words));
                count += words;
            }

            PoolBase = [.. PoolAux];
            Array.Sort(keys, PoolBase);
            // That sort is not stable. Ids grow in list order, so sorting each run of equal urgency by id restores that order.
            for (int start = 0, end; start < keys.Length; start = end)
            {
                int run = keys.AsSpan(start).IndexOfAnyExcept(keys[start]);
                end = run < 0 ? keys.Length : start + run;
                Array.Sort(PoolBase, start, end - start);
            }
        }

        /// <summary>
        /// A pack's learned words and their urgency. Compiled optimised at once: it runs once a quiz, too seldom for the runtime
        /// to optimise it in time, and unoptimised it took 5 ms for 15,000 words.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void listPack(int pack, ProfileClass.PacketInfo info, int today, Span<int> ids, Span<int> keys)
        {
            for (int word = 0; word < ids.Length; word++)
            {
                ids[word] = pack << 16 | word;
                keys[word] = urgency(info.RepeatCount[word], info.RepeatDate[word], today);
            }
        }

        /// <summary>Smaller is more urgent. A day counts ten, a repetition one.</summary>
        private static int urgency(int state, int date, int today)
        {
            int key = (date - today) * 10 + (state & WORD_COUNT_MASK) + 1000;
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
