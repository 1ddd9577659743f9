/*
 * Checks the order in which StateManager begins, updates and ends its states. Logged states write
 * each call to a shared list, and the tests compare the complete list, so a missing, extra or
 * misplaced call fails. One test follows timed, queued and endless states, the other a switch
 * requested from within end.
 */
using Tivora.Shell;

namespace Tivora.Tests.Shell;

public sealed class StateManagerTests
{
    private readonly StateManager machine = new();
    private readonly List<string> log = [];

    [Fact]
    public void AStateIsLeftAfterItsLengthForAQueuedStateBeforeItsOwnSuccessor()
    {
        // A negative length never runs out, so C is the state the machine comes to rest in.
        var last = new Logged(log, "C", -1);
        machine.setState(new Logged(log, "A", 0.5f) { Next = new Logged(log, "never", 0) });
        machine.queueState(new Logged(log, "B", 0) { Next = last });

        // Eight updates give six update lines: three for A, one for B and two for C. The two that
        // leave A and B log the end and the next begin instead.
        for (int i = 0; i < 8; i++)
            machine.update(0.25f);
        // C is already current, so setting it again adds no line.
        machine.setState(last);

        Assert.Equal(
            ["A after -", "A 0", "A 0.25", "A 0.5", "A over", "B after A", "B 0", "B over", "C after B", "C 0", "C 0"], log);
    }

    [Fact]
    public void ASwitchFromInsideAnEndRunsFirstAndTheOuterOneGoesOn()
    {
        var answer = new Logged(log, "answer", -1);
        machine.setState(new Logged(log, "wait", 0) { Next = answer, OnTimeout = () => machine.setState(answer) });

        // The first update logs "wait 0" and the second ends the state. Its callback sets answer
        // at once, which ends wait again as cut short; then the outer switch goes on to Next, and
        // answer begins a second time.
        machine.update(1);
        machine.update(1);

        Assert.Equal(["wait after -", "wait 0", "wait over", "wait cut short", "answer after wait", "answer after answer"], log);
    }

    private sealed class Logged(List<string> log, string name, float length) : StateManager.State
    {
        public StateManager.State? Next { get; init; }
        public Action? OnTimeout { get; init; }

        public override string ToString() => name;

        public override float getLength() => length;

        public override StateManager.State? getNextState() => Next;

        public override void begin(StateManager.State? fromState) => log.Add($"{name} after {fromState?.ToString() ?? "-"}");

        public override void update(float dt, float runTime) => log.Add($"{name} {runTime}");

        public override void end(StateManager.State? newState, bool finished)
        {
            log.Add(name + (finished ? " over" : " cut short"));
            // Acts on a finished end alone. The nested setState calls end again with finished
            // false, and reacting to that too would switch without end.
            if (finished)
                OnTimeout?.Invoke();
        }
    }
}
