using Game;
using Game.StateMachine;

namespace Bot;

/// <summary>Fights for the scenario in the plainest way: it takes the first perk, runs at the target and strikes.</summary>
internal sealed class FightSteward(ButtonSearcher buttons) : Component
{
    private const float Reach = 4;
    private const int FramesBetweenBlows = 10;

    /// <summary>The stick is pushed this slowly so that it does not count as a swipe.</summary>
    private const float PushPerFrame = 4;

    private const float FullPush = 160;

    private static readonly Vector2 StickPlace = new(240, 500);

    private float? _push;

    public override int FrameOrder => 1;

    protected override void OnFrame()
    {
        var hero = Scenes.Find<PlayerCharacterExperimental>();
        var isChoosing = buttons.TryPress(BattleNames.Perks.PerkButton);
        var isFighting = !isChoosing && hero is { IsAlive: true, Environment.Enemy.IsAlive: true };
        var isFar = isFighting && hero!.Environment.DistanceToEnemy > Reach;
        PushStick(isFar);
        if (isFighting && !isFar && GameTime.Frame % FramesBetweenBlows == 0)
        {
            buttons.TryPress(BattleNames.Controls.AttackButton);
        }
    }

    /// <summary>Up on the stick is toward the target.</summary>
    private void PushStick(bool pushed)
    {
        if (pushed || _push is not null)
        {
            var phase = _push is null ? PointerPhase.Down : pushed ? PointerPhase.Move : PointerPhase.Up;
            var push = Math.Min(FullPush, _push + PushPerFrame ?? 0);
            Input.Queue(new PointerEvent(phase, StickPlace + Vector2.UnitY * push));
            _push = pushed ? push : null;
        }
    }
}
