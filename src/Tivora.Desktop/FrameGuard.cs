namespace Tivora.Desktop;

/// <summary>A fault costs the player one frame, not the round being played. A game that only fails is ended.</summary>
public sealed class FrameGuard(Action<float> step)
{
    private const int MostFailuresInARow = 180;

    private readonly HashSet<string?> logged = [];
    private int failuresInARow;

    public void Step(float frameTime)
    {
        try
        {
            step(frameTime);
            failuresInARow = 0;
        }
        catch (Exception error)
        {
            if (logged.Add(error.StackTrace))
                Log.Error($"Tivora: a frame failed: {error}");
            if (++failuresInARow == MostFailuresInARow)
                throw new HostException("the game cannot go on");
        }
    }
}
