namespace Tivora.Engine;

/// <summary>The pointer in one frame, in window pixels.</summary>
public readonly record struct PointerState(float X, float Y, bool Pressed, bool Released);

/// <summary>
/// Hands presses and releases to the game one a frame, each at its own position, so that a tap shorter than a frame
/// is neither lost nor stuck.
/// </summary>
public sealed class PointerQueue
{
    private readonly Queue<PointerState> changes = new();
    private PointerState resting;
    private bool down;

    public PointerState Current { get; private set; }

    public void Move(float x, float y) => resting = new PointerState(x, y, false, false);

    public void Press(float x, float y) => Change(x, y, true);

    public void Release(float x, float y) => Change(x, y, false);

    internal void Advance() => Current = changes.TryDequeue(out var change) ? change : resting;

    private void Change(float x, float y, bool nowDown)
    {
        Move(x, y);
        if (down == nowDown)
            return;
        down = nowDown;
        changes.Enqueue(new PointerState(x, y, nowDown, !nowDown));
    }
}
