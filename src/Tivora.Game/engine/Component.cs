namespace Tivora.Engine;

/// <summary>Something that the engine calls, in the order in which the components were added to the scene.</summary>
public abstract class Component
{
    public virtual void Update() { }

    public virtual void OnFocusChanged(bool hasFocus) { }

    public virtual void OnQuit() { }
}
