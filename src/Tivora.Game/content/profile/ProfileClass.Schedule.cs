using static Tivora.Content.ProfileClass.PacketInfo;

namespace Tivora.Content;

// Spaced repetition: which words a day brings, and when an answered word returns. Days count from 2010-01-01.
public sealed partial class ProfileClass
{
    /// <summary>Repetitions left for today when the learner asks for relief, and each following day's share.</summary>
    public const int MIN_RESCHEDULE = 200;

    /// <summary>The daily plan postpones repetitions beyond this many by itself.</summary>
    public const int AUTO_RESCHEDULE = 400;

    private const int BAD_REPEAT_SPLIT = 5;
    private const short NoDay = -1;

    /// <summary>Days until a word returns after a right answer, by its repetition count.</summary>
    private static readonly int[] GOOD_REPEAT_SCHEDULE =
        [3, 7, 28, 59, 120, 200, 350, 600, 900, 1400, 2000, 3200, 4500, 6500, 9300, 13000];

    /// <summary>Days until a missed word returns once it is known: up to BAD_REPEAT_SPLIT misses, and beyond.</summary>
    private static readonly int[] BAD_REPEAT_SCHEDULE = [2, 1];

    private static readonly DateTime DayZero = new(2010, 1, 1);

    /// <summary>Fixed when the progress is read, so that a run past midnight stays on its day.</summary>
    public int CurrentDay;

    /// <summary>The day of the last daily plan, or -1.</summary>
    public int LastLearnDate = NoDay;

    public int DaysLearned;
    public int DaysLearnedContinuus;
    public int TodayNewWords;

    /// <summary>Not zero at first, so that nobody is told they are done before the progress is read.</summary>
    public int TodayRepeats = 99;

    /// <summary>The part of the day's quota that the packs could not supply, offered again by the run's next plan.</summary>
    public int RequestNewWords;

    public int TotalWordsLeftToLearn;

    /// <summary>Today's list, as pack index and word index: TodayRepeats repetitions, then TodayNewWords new words.</summary>
    public sbyte[] TodayWordsPack = [];
    public short[] TodayWordsIdx = [];

    public int GetCurrentSystemDay()
    {
        int day = (Host.Clock.Now.Date - DayZero).Days;
        Log.Info("* Tivora CurrentDay (system): " + day);
        return day;
    }

    public bool needLearnMore() => TodayNewWords > 0 || TodayRepeats > 0;

    public bool isWordNew(int pack, int word) => isWordNew2(InfoPacks[pack].RepeatCount[word]);

    public static bool isWordNew2(byte repCount) => (repCount & WORD_NEW) != 0;

    /// <summary>Whether a word is due for repetition.</summary>
    public bool isWordRep2(byte repCount, short repDate) => repDate != NoDay && !isWordNew2(repCount) && CurrentDay >= repDate;

    /// <summary>Makes the daily plan and builds today's list; false when there is nothing to learn.</summary>
    public bool startLearning()
    {
        gatherStats();
        int capacity = TodayNewWords + TodayRepeats + NewWordsCount;
        TodayWordsPack = new sbyte[capacity];
        TodayWordsIdx = new short[capacity];
        TotalWordsLeftToLearn = InfoPacks.Sum(info => info is { Learning: true } ? info.TotalWords - info.LearnedWords : 0);
        TodayRepeats = ListShuffled(DueWords(), 0);
        TodayNewWords = ListShuffled(NewWords(), TodayRepeats);
        return needLearnMore();
    }

    public void wordGood(int pack, int word)
    {
        PacketInfo info = InfoPacks[pack];
        int count = info.RepeatCount[word] & WORD_COUNT_MASK;
        bool wasBad = (info.RepeatCount[word] & WORD_BAD) != 0;
        int interval = wasBad ? BAD_REPEAT_SCHEDULE[count > BAD_REPEAT_SPLIT ? 1 : 0] : GOOD_REPEAT_SCHEDULE[count];
        info.RepeatCount[word] = (byte)(wasBad ? 0 : count + 1);
        info.RepeatDate[word] = (short)Math.Min(CurrentDay + interval, short.MaxValue);
    }

    public void wordBad(int pack, int word)
    {
        PacketInfo info = InfoPacks[pack];
        byte state = info.RepeatCount[word];
        // A word missed at first sight starts beyond the split, so it returns the very next day.
        int misses = isWordNew2(state) ? BAD_REPEAT_SPLIT + 1
            : (state & WORD_BAD) != 0 ? Math.Min(state & WORD_COUNT_MASK, BAD_REPEAT_SPLIT + 1) + 1
            : 1;
        info.RepeatCount[word] = (byte)(WORD_BAD + misses);
        info.RepeatDate[word] = (short)CurrentDay;
    }

    /// <summary>Leaves <paramref name="goal"/> repetitions due today and spreads the others over the following days.</summary>
    public void reschedule(int goal)
    {
        var due = DueWords().OrderBy(Urgency).ToList();
        if (due.Count < 3)
            return;
        for (int moved = 0; moved < due.Count - goal; moved++)
        {
            var (pack, word) = due[^(moved + 1)];
            InfoPacks[pack].RepeatDate[word] = (short)(CurrentDay + 1 + moved / MIN_RESCHEDULE);
        }
    }

    private int DaysPassed => LastLearnDate < 0 ? 1 : CurrentDay - LastLearnDate;

    /// <summary>The daily plan: caps the backlog, counts the day and introduces its new words.</summary>
    private void gatherStats()
    {
        reschedule(AUTO_RESCHEDULE);
        TodayNewWords = NewWords().Count();
        TodayRepeats = DueWords().Count();

        Log.Info("daysPassed = " + DaysPassed);
        int quota = RequestNewWords;
        if (DaysPassed > 0)
        {
            DaysLearnedContinuus = DaysPassed == 1 ? DaysLearnedContinuus + 1 : 1;
            DaysLearned++;
            quota += Math.Max(NewWordsCount - TodayNewWords, 0);
        }

        int left = quota;
        foreach (PacketInfo info in InfoPacks)
            if (info is { Learning: true, Paused: false })
                left = info.requestNewWords(left, CurrentDay);
        RequestNewWords = left;
        TodayNewWords += quota - left;
        LastLearnDate = CurrentDay;
    }

    /// <summary>Writes the words into today's list from <paramref name="start"/> on, and returns their number.</summary>
    private int ListShuffled(IEnumerable<(int Pack, int Word)> source, int start)
    {
        var words = source.ToArray();
        if (words.Length > 3)
            shuffle(words.AsSpan());
        for (int i = 0; i < words.Length; i++)
        {
            TodayWordsPack[start + i] = (sbyte)words[i].Pack;
            TodayWordsIdx[start + i] = (short)words[i].Word;
        }
        return words.Length;
    }

    /// <summary>Grows with the days overdue, falls with the repetitions done, and leaps for a missed word.</summary>
    private int Urgency((int Pack, int Word) id)
    {
        PacketInfo info = InfoPacks[id.Pack];
        byte state = info.RepeatCount[id.Word];
        int overdue = ((CurrentDay - info.RepeatDate[id.Word]) * 2000 + 2000) / ((state & WORD_COUNT_MASK) + 1);
        return (state & WORD_BAD) != 0 ? overdue + 10000 : overdue;
    }

    private IEnumerable<(int Pack, int Word)> NewWords() => IntroducedWords().Where(id => isWordNew(id.Pack, id.Word));

    private IEnumerable<(int Pack, int Word)> DueWords() => IntroducedWords()
        .Where(id => isWordRep2(InfoPacks[id.Pack].RepeatCount[id.Word], InfoPacks[id.Pack].RepeatDate[id.Word]));

    /// <summary>The introduced words of the packs being learned, paused or not, in pack and list order.</summary>
    private IEnumerable<(int Pack, int Word)> IntroducedWords()
    {
        for (int pack = 0; pack < NUM_LANG_PACKS; pack++)
            if (InfoPacks[pack] is { Learning: true } info)
                for (int word = 0; word < info.LearnedWords; word++)
                    yield return (pack, word);
    }
}
