namespace Core.Model;

/// <summary>The place reached in a scripted turn battle. The last step repeats.</summary>
public sealed class BattleReplay(BattleReplayStatic replayStatic)
{
    private int _currentStep;

    public BattlePlayerStepReplay ActiveStep => replayStatic.Steps[_currentStep];

    public void NextStep() => _currentStep = Math.Min(_currentStep + 1, replayStatic.Steps.Length - 1);
}

/// <summary>The script of a turn battle.</summary>
public sealed class BattleReplayStatic : StaticObject
{
    public BattlePlayerStepReplay[] Steps = [];
}

/// <summary>One scripted turn: the position of the skill to pick, and how it turns out.</summary>
public sealed class BattlePlayerStepReplay(int selectedSkill, SkillResultType skillResult)
{
    public int SelectedSkill = selectedSkill;
    public SkillResultType SkillResult = skillResult;

    public BattlePlayerStepReplay() : this(0, SkillResultType.Damaged)
    {
    }
}
