using TestSceneScripts;

namespace Game;

/// <summary>Lists the scenes of the developers' tools.</summary>
public static class ToolsContent
{
    public static void Register()
    {
        Scenes.Register(PointerCheck.SceneName, scene => scene.Add(new PointerCheck()));
        Scenes.Register(MovementTestScene.SceneName, scene => scene.Add(new MovementTestScene()));
    }
}
