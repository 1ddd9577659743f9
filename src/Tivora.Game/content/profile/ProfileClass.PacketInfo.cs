using System.Buffers.Binary;

namespace Tivora.Content;

public sealed partial class ProfileClass
{
    /// <summary>The learner's progress in one pack.</summary>
    public sealed class PacketInfo
    {
        /// <summary>Introduced and not answered yet.</summary>
        public const int WORD_NEW = 0x80;

        /// <summary>The last answer was wrong.</summary>
        public const int WORD_BAD = 0x40;

        public const int WORD_COUNT_MASK = 0x0F;

        private const int FlagLearning = 1, FlagPaused = 2;

        public readonly int TotalWords;

        /// <summary>Per word: the day on which it is due, or -1.</summary>
        public readonly short[] RepeatDate;

        /// <summary>Per word: its step on the interval ladder, with the flags WORD_NEW and WORD_BAD.</summary>
        public readonly byte[] RepeatCount;

        public bool Learning;

        /// <summary>The pack introduces no new words; its repetitions still come.</summary>
        public bool Paused;

        public bool Downloaded;
        public bool DownloadingProgress;

        /// <summary>Words introduced so far: always the first ones of the list, and never more than TotalWords.</summary>
        public int LearnedWords;

        public PacketInfo(int numWords)
        {
            TotalWords = numWords;
            RepeatDate = new short[numWords];
            RepeatCount = new byte[numWords];
            reset();
        }

        public void reset()
        {
            Learning = Paused = false;
            LearnedWords = 0;
            Array.Fill(RepeatDate, NoDay);
            Array.Clear(RepeatCount);
        }

        /// <summary>Introduces the next words on the given day and returns how many of them the pack did not have.</summary>
        public int requestNewWords(int num, int cday)
        {
            int count = Math.Min(num, TotalWords - LearnedWords);
            Array.Fill(RepeatDate, (short)cday, LearnedWords, count);
            Array.Fill(RepeatCount, (byte)WORD_NEW, LearnedWords, count);
            LearnedWords += count;
            return num - count;
        }

        /// <summary>Fills a zeroed pack chunk, whose type and level are the caller's.</summary>
        internal void serialize(Span<byte> chunk)
        {
            BinaryPrimitives.WriteInt16BigEndian(chunk[2..], (short)LearnedWords);
            BinaryPrimitives.WriteInt16BigEndian(chunk[4..], (short)TotalWords);
            chunk[6] = (byte)((Learning ? FlagLearning : 0) | (Paused ? FlagPaused : 0));
            for (int word = 0; word < TotalWords; word++)
            {
                Span<byte> record = chunk[ProgressFormat.WordOffset(word)..];
                record[0] = RepeatCount[word];
                BinaryPrimitives.WriteInt16BigEndian(record[1..], RepeatDate[word]);
            }
        }

        /// <summary>
        /// Takes the introduced words that both the chunk, which may be cut short, and the word list hold. False when the chunk
        /// told of progress that the next save would not write back.
        /// </summary>
        internal bool deserialize(ReadOnlySpan<byte> chunk)
        {
            bool wasUnused = !Learning;
            reset();
            Learning = (chunk[6] & FlagLearning) != 0;
            Paused = (chunk[6] & FlagPaused) != 0;
            int storedLearned = BinaryPrimitives.ReadInt16BigEndian(chunk[2..]);
            int storedWords = (chunk.Length - ProgressFormat.PackHeaderSize) / ProgressFormat.WordSize;
            LearnedWords = Math.Clamp(storedLearned, 0, Math.Min(storedWords, TotalWords));

            bool complete = wasUnused && Learning && LearnedWords == storedLearned;
            for (int word = 0; word < storedWords; word++)
            {
                ReadOnlySpan<byte> record = chunk[ProgressFormat.WordOffset(word)..];
                short date = BinaryPrimitives.ReadInt16BigEndian(record[1..]);
                if (word < LearnedWords)
                    (RepeatCount[word], RepeatDate[word]) = (record[0], date);
                else if (record[0] != 0 || date != NoDay)
                    complete = false;
            }
            return complete;
        }
    }
}
