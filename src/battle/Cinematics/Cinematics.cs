using Game.Battle.Cameras;
using Game.Cinematic;

namespace Game.Battle;

/// <summary>The cinematics that open a fight, announce a wave and honour the winner.</summary>
public static class Cinematics
{
    public const string BattleStart = "Cinematic/BattleStart";
    public const string WaveStart = "Cinematic/WaveStart";
    public const string Finish = "Cinematic/Finish";

    // Bearings count from the way the attacker faces. The attacker's shots keep wide of 0, where his target stands, and
    // the defender's off 180, where the hero stands; the defender's ends high, to pass over the hero on the way back.
    internal static void Register()
    {
        Resources.RegisterTemplate(BattleStart, () => new CameraPlayer(
            [
                Shot(CameraTargetType.Attacker, 1.1f, new(34, 9.5f, 2), new(54, 10.5f, 2.8f), Curve.Linear),
                Shot(CameraTargetType.Defender, 1.1f, new(146, 9.5f, 1.6f), new(150, 11, 6), Curve.EaseOut),
            ],
            0, 0.8f));
        Resources.RegisterTemplate(WaveStart, () => new CameraPlayer(
            [Shot(CameraTargetType.Defender, 1.4f, new(138, 9.5f, 1.3f), new(162, 11.5f, 3.2f), Curve.EaseOut)], 0.8f));
        Resources.RegisterTemplate(Finish, () => new CameraPlayer(
            [Shot(CameraTargetType.Attacker, 1.7f, new(-80, 14, 6), new(-32, 11.5f, 3.8f), Curve.EaseInOut)], 0.9f));
    }

    internal static CameraWithLifetime Shot(CameraTargetType target, float seconds, Station from, Station to, Curve pace) =>
        new(new ActionCamera(target, new CameraMove(from, to)) { AnimationCurve = pace }, seconds);
}
