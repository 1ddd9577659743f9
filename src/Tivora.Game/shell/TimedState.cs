namespace Tivora.Shell;

/// <summary>A state put together from its owner's methods, for those that need no class of their own.</summary>
public sealed class TimedState(float length = TimedState.UNTIL_CHANGED) : StateManager.State
{
    public const float UNTIL_CHANGED = -1;

    public float Length { get; set; } = length;
    public StateManager.State? Next { get; set; }
    public Action? Begin { get; init; }

    /// <summary>Given the frame time and the seconds already spent in the state.</summary>
    public Action<float, float>? Update { get; init; }

    public Action? End { get; init; }

    public override float getLength() => Length;

    public override StateManager.State? getNextState() => Next;

    public override void begin(StateManager.State? fromState) => Begin?.Invoke();

    public override void update(float dt, float runTime) => Update?.Invoke(dt, runTime);

    public override void end(StateManager.State? newState, bool finished) => End?.Invoke();
}
