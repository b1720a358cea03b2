using Game.View;
using Platform.Animation;

namespace Game.Battle;

/// <summary>Clears the parameter that asked for its state, so that the state plays once.</summary>
public sealed class AnimatorParameterReset(string parameterName) : StateBehaviour
{
    private readonly string _entryLine = $"{nameof(AnimatorParameterReset)} {parameterName}";

    public override void OnEnter(Animator animator)
    {
        ZLog.Print(_entryLine);
        animator.SetInt(parameterName, 0);
    }
}

/// <summary>Keeps a hit parameter cleared while its state plays.</summary>
public sealed class HitParameterReset(string parameterName) : StateBehaviour
{
    public override void OnUpdate(Animator animator) => animator.SetInt(parameterName, 0);
}

/// <summary>Switches root motion on or off as its state begins.</summary>
public sealed class RootMotionReset(bool isTurnWhenEnter = true) : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.AppliesRootMotion = isTurnWhenEnter;
}

/// <summary>Ends a series of blows as its state begins.</summary>
public sealed class SeriesReset : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.SetBool(UnitParameters.ContinueSeries, false);
}
