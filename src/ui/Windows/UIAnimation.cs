namespace Game.UI.Animations;

/// <summary>An animation that a window plays as it opens.</summary>
public abstract class UIAnimation : Component
{
    public virtual void Play() { }

    public virtual void Stop() { }
}
