namespace Game;

/// <summary>Hosts the tweens. Put one into a scene to have the tweens started there end with it.</summary>
public sealed class TweenSource : Component
{
    protected override void OnCreate() => TweenCore.SetSource(this);
}
