namespace Tivora.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(float Time, bool UntilEndOfFrame)
{
    public static Wait NextFrame => default;

    /// <summary>Until the current frame has been shown.</summary>
    public static Wait EndOfFrame => new(0, true);

    public static Wait Seconds(float time) => new(time, false);
}

/// <summary>Work spread over frames, written as iterators. All of it runs on the game's thread.</summary>
public static class Routines
{
    private static readonly List<Routine> Waiting = [];

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public static void Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator());
        if (routine.Advance())
            Waiting.Add(routine);
    }

    public static void After(float seconds, Action action)
    {
        Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal static void Resume(bool endOfFrame)
    {
        for (int i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i].IsDue(endOfFrame) && !Waiting[i].Advance())
                Waiting.RemoveAt(i--);
        }
    }

    internal static void Clear() => Waiting.Clear();

    private sealed class Routine(IEnumerator<Wait> steps)
    {
        private double pausedAt;

        public bool IsDue(bool endOfFrame) => steps.Current.UntilEndOfFrame
            ? endOfFrame
            : !endOfFrame && Runtime.Time > pausedAt && Runtime.Time >= pausedAt + steps.Current.Time;

        public bool Advance()
        {
            pausedAt = Runtime.Time;
            return steps.MoveNext();
        }
    }
}
