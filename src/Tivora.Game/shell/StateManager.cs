namespace Tivora.Shell;

/// <summary>A timed state machine. Queued states run, oldest first, before a state's own successor.</summary>
public sealed class StateManager
{
    private readonly Queue<State> Queue = new();
    private State? CurrentState;
    private float Counter;

    public State? getCurrentState() => CurrentState;

    /// <summary>
    /// Switches at once. A switch made from inside <see cref="State.end"/> runs completely first, and the outer one then
    /// goes on: the quiz's timeout relies on that.
    /// </summary>
    public void setState(State? newState, bool finished = false)
    {
        if (newState == CurrentState)
            return;
        CurrentState?.end(newState, finished);
        newState?.begin(CurrentState);
        (CurrentState, Counter) = (newState, 0);
    }

    public void queueState(State? newState)
    {
        if (newState != null)
            Queue.Enqueue(newState);
    }

    public void emptyQueue() => Queue.Clear();

    public void update(float dt)
    {
        if (CurrentState == null && Queue.TryDequeue(out var first))
            setState(first);
        if (CurrentState is not { } state)
            return;

        float length = state.getLength();
        if (length >= 0 && Counter > length)
        {
            setState(Queue.TryDequeue(out var queued) ? queued : state.getNextState(), finished: true);
            return;
        }
        state.update(dt, Counter);
        if (length >= 0)
            Counter += dt;
    }

    public class State
    {
        /// <summary>Seconds. A state of negative length runs until it is changed from outside, its run time staying 0.</summary>
        public virtual float getLength() => 0;

        /// <summary>Null leaves the machine idle.</summary>
        public virtual State? getNextState() => null;

        public virtual void begin(State? fromState) { }

        public virtual void update(float dt, float runTime) { }

        /// <summary><paramref name="finished"/> tells that the state's time ran out.</summary>
        public virtual void end(State? newState, bool finished) { }
    }
}
