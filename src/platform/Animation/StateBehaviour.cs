namespace Platform.Animation;

/// <summary>
/// Code that runs with a state. It belongs to the graph, which animators share, so it keeps nothing of its own.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>When the fade into its state begins.</summary>
    public virtual void OnEnter(Animator animator) { }

    /// <summary>In every frame from then on, once the transitions have had their turn, until the state is left.</summary>
    public virtual void OnUpdate(Animator animator) { }
}
