namespace Tivora.Desktop;

/// <summary>Sleeps between frames so that they come at a steady rate, whatever the monitor's.</summary>
/// <param name="now">A clock in seconds.</param>
/// <param name="sleep">Waits for so many seconds, or somewhat longer.</param>
public sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    public const float ShortestPeriod = 1 / 60f;

    private const double ShortestFrameTime = 0.001;
    private const double LongestFrameTime = 1 / 3.0;

    private double lastDue = now();
    private double lastFrame = now();

    public FramePacer() : this(() => SDL_GetTicksNS() / 1e9, seconds => SDL_DelayNS((ulong)(seconds * 1e9)))
    {
    }

    /// <summary>Returns the frame time, bounded so that a slow load or a sleeping laptop does not jump the game.</summary>
    public float WaitForNextFrame(int refreshDivider)
    {
        // Counting from when the last frame was due keeps oversleeping from adding up; lost time is not made up for.
        double time = now();
        lastDue = Math.Max(lastDue + ShortestPeriod * Math.Max(refreshDivider, 1), time);
        if (lastDue > time)
            sleep(lastDue - time);

        double previous = lastFrame;
        lastFrame = now();
        return (float)Math.Clamp(lastFrame - previous, ShortestFrameTime, LongestFrameTime);
    }
}
