using Game.Battle.Cameras;
using Game.Cinematic;
using Platform.Cameras;

namespace Game.Battle;

/// <summary>The two characters of a cinematic.</summary>
public readonly record struct CinematicTargets(SceneObject Attacker, SceneObject Defender);

/// <summary>Loads cinematics and plays them in place of the fight camera.</summary>
public sealed class CinematicPlayer(CameraBrain brain, CameraChanger fightCameras) : Component
{
    public Routine Play(string path, CinematicTargets targets, bool needToFirstBlend, bool needToLastBlend)
    {
        var player = LoadCameraPlayer(path, targets.Attacker, targets.Defender, fightCameras.Current);
        var playing = player.Run(player.PlayCinematic(needToFirstBlend, needToLastBlend));

        // A combo may have ended the fight; its cutscene would go on taking the view back.
        foreach (var cutscene in Scenes.FindAll<BattleSkillCutscene>())
        {
            cutscene.Object.Active = false;
        }

        while (!playing.IsDone)
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Makes the cinematic, in place of the one before.</summary>
    public CameraPlayer LoadCameraPlayer(string path, SceneObject attacker, SceneObject defender, VirtualCamera baseCamera)
    {
        if (path == "")
        {
            throw new InvalidOperationException("Empty path");
        }

        foreach (var earlier in Object.Children)
        {
            earlier.Active = false;
        }

        var player = Resources.Create<CameraPlayer>(path, Object);
        player.Init(brain, attacker, defender, baseCamera);
        return player;
    }
}
