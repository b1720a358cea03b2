using Game.Battle.Cameras;
using Game.Cinematic;

namespace Game.Battle;

/// <summary>The cinematics that open a fight, announce a wave and honour the winner.</summary>
public static class Cinematics
{
    public const string BattleStart = "Cinematic/BattleStart";
    public const string WaveStart = "Cinematic/WaveStart";
    public const string Finish = "Cinematic/Finish";

    // Bearings count from the way the attacker faces, so the defender's front is at 180.
    internal static void Register()
    {
        Resources.RegisterTemplate(BattleStart, () => new CameraPlayer(
            [
                Shot(CameraTargetType.Attacker, 1.1f, new(18, 9.5f, 2), new(40, 10.5f, 2.8f), Curve.Linear),
                Shot(CameraTargetType.Defender, 1.1f, new(200, 9.5f, 1.6f), new(168, 11, 3), Curve.EaseOut),
            ],
            0, 0.8f));
        Resources.RegisterTemplate(WaveStart, () => new CameraPlayer(
            [Shot(CameraTargetType.Defender, 1.4f, new(215, 9, 1.3f), new(166, 11.5f, 3.2f), Curve.EaseOut)], 0.8f));
        Resources.RegisterTemplate(Finish, () => new CameraPlayer(
            [Shot(CameraTargetType.Attacker, 2.6f, new(95, 13, 5), new(38, 11, 2.8f), Curve.EaseInOut)], 0.7f));
    }

    internal static CameraWithLifetime Shot(CameraTargetType target, float seconds, Station from, Station to, Curve pace) =>
        new(new ActionCamera(target, new CameraMove(from, to)) { AnimationCurve = pace }, seconds);
}
