using Platform.Cameras;
using Platform.Physics;

namespace Game.Battle.Cameras;

/// <summary>The shots of one combo. It lies below the hero, and holds the view until it is told to give it back.</summary>
public sealed class BattleSkillCutscene : Component
{
    public const float BlendSeconds = 0.25f;

    private const int OverrideNumber = 0;
    private const float FieldOfView = 56;
    private const float ShotBlend = 0.3f;
    private const float BystanderRange = 12;

    // A shot after the first steps back along its line of sight for the two fighters no more than this. Each steps back
    // quickly, as the fight camera does.
    private const float MostStepBack = 8;
    private const float StepBackRate = 20;

    // Whoever the fight camera showed as the combo began, every shot keeps in the picture if it can, standing back as far as
    // the fight camera may, and whoever it did not, every shot leaves out: a bystander who was brought in by one shot and
    // left out by the next would be carried across the screen's edge, or under a control, by the blend between them.
    private const float MostStepBackFromTheFight = 30;

    private static readonly Vector3 Stage = new(0, 0, 1.7f);
    private static readonly Vector3 Chest = new(0, 1.9f, 0);

    private readonly SceneObject _stage = new("Stage") { LocalPosition = Stage };
    private readonly (VirtualCamera Camera, Dolly Dolly, CameraMove Move)[] _shots;
    private readonly SequencePlayer _sequence;
    private CameraBrain? _brain;
    private VirtualCamera? _cameraToBlendOnEnd;
    private bool _isCrowded;
    private Clearance? _clearance;
    private HashSet<SceneObject>? _shownByTheFight;
    private (SceneObject Hero, SceneObject Opponent) _fighters;

    public BattleSkillCutscene(params (CameraMove Move, float Seconds)[] shots)
    {
        _shots = [.. shots.Select(shot => Film(shot.Move))];
        _sequence = new SequencePlayer([.. shots.Select((shot, index) =>
            new SequencePlayer.Shot(_shots[index].Camera, shot.Seconds, index == 0 ? 0 : ShotBlend))]);
        Object.AddChildren(_stage, _sequence);
    }

    public float CutsceneDuration => _sequence.Duration;

    public override int FrameOrder => CameraBrain.Order - 1;

    /// <summary>
    /// Keeps the shots on the eye's present side, wide enough for a giant, above any bystanders, and far enough back for
    /// those about the two to keep clear of the controls that show during the combo.
    /// </summary>
    public void FitTo(SceneObject hero, SceneObject opponent, Vector3 eye, IReadOnlyList<SceneObject> hud)
    {
        (_clearance, _fighters) = (new Clearance(hud, FieldOfView), (hero, opponent));
        var size = MathF.Sqrt(Math.Max(1, Stature.Of(opponent) / Stature.Knight));
        var side = Vector3.Cross(opponent.Position - hero.Position, eye - hero.Position).Y;
        Object.LocalScale = new Vector3(MathF.CopySign(size, side), size, size);
        _isCrowded = Scenes.FindAll<Body>().Exists(body => body.IsRunning && body.Object != hero && body.Object != opponent
            && Vector3.Distance(body.Object.Position, hero.Position) < BystanderRange);
    }

    public void StartCutscene(CameraBrain brain, VirtualCamera cameraToBlendOnEnd)
    {
        (_brain, _cameraToBlendOnEnd) = (brain, cameraToBlendOnEnd);
        foreach (var (camera, dolly, move) in _shots)
        {
            dolly.Path = (_isCrowded ? move.Overhead() : move).Around(_stage);
            camera.LookOffset = Chest * Object.Scale;
            camera.Noise = cameraToBlendOnEnd.Noise;
        }

        _shownByTheFight = ShownBy(cameraToBlendOnEnd);
        StepBack(1);

        Run(BlendAndPlay(brain, cameraToBlendOnEnd));
    }

    public void DeactivateCutscene()
    {
        if (_brain is { Shown: { } shown } && _cameraToBlendOnEnd != null)
        {
            StopTasks();
            _sequence.Enabled = false;

            // The hero turns to his next foe as the combo ends: the last shot, which rides along with him, would swing round
            // with him and sweep whoever stands about across the screen while the view blends back.
            Object.SetParent(null, keepWorldPlace: true);
            Run(BlendAndDeactivate(_brain, shown, _cameraToBlendOnEnd));
        }
    }

    protected override void OnDisable() => _brain?.ReleaseOverride(OverrideNumber);

    protected override void OnLateFrame() => StepBack(Maths.Damping(StepBackRate, GameTime.Delta));

    /// <summary>Moves each shot that share of the way to the distance at which those about the two keep clear.</summary>
    private void StepBack(float share)
    {
        if (_clearance == null || _fighters.Hero.IsDestroyed || _fighters.Opponent.IsDestroyed)
        {
            return;
        }

        foreach (var (camera, dolly, _) in _shots)
        {
            var first = camera == _shots[0].Camera;
            var look = _stage.Position + camera.LookOffset;
            var away = dolly.Position - look;
            var range = away.Length();
            var sight = new Sight(look, Rotations.Facing(-away), _fighters.Hero, _fighters.Opponent);
            var wanted = _clearance.Fit(sight, range, range + MostStepBackFromTheFight, _shownByTheFight,
                first ? null : range + MostStepBack).Distance - range;
            camera.StepBack = float.Lerp(camera.StepBack, wanted, share);
        }
    }

    /// <summary>Those about the two whom that camera shows now.</summary>
    private HashSet<SceneObject>? ShownBy(VirtualCamera camera)
    {
        if (_clearance == null || camera is not { Body: { } body, LookAt: { } target })
        {
            return null;
        }

        var look = target.Position + camera.LookOffset;
        var away = body.Position - look;
        var sight = new Sight(look, Rotations.Facing(-away), _fighters.Hero, _fighters.Opponent);
        return new Clearance([], camera.FieldOfView).Shown(sight, away.Length() + camera.StepBack);
    }

    private (VirtualCamera, Dolly, CameraMove) Film(CameraMove move)
    {
        var dolly = new Dolly(move.Around(_stage));
        var camera = new VirtualCamera { Body = dolly, LookAt = _stage, FieldOfView = FieldOfView };
        Object.AddChild(camera.Object);
        return (camera, dolly, move);
    }

    private Routine BlendAndPlay(CameraBrain brain, VirtualCamera from)
    {
        yield return Wait.For(brain.Blend(OverrideNumber, from, _shots[0].Camera, BlendSeconds));
        _sequence.Play(brain);
    }

    private Routine BlendAndDeactivate(CameraBrain brain, VirtualCamera from, VirtualCamera to)
    {
        yield return Wait.For(brain.Blend(OverrideNumber, from, to, BlendSeconds));
        Object.Active = false;
    }
}
