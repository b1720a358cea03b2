/*
 * Judges lighting in three shots: by day, after a change to the live scene, and by night around a
 * point light.
 */
using Platform.Rendering;
using static Gallery.TestYard;

namespace Gallery;

/// <summary>Light, shadow, fog and outlines.</summary>
internal static class LightSheet
{
    [Sheet("renderer-light")]
    private static void Light(Studio studio)
    {
        var walker = Put(new MeshRenderer(Dummy), -2, 0, -2);
        studio.Stage(Build(Day()), walker, Put(new MeshRenderer(Dummy, new Material { Highlight = .35f }), 2, 0, 1));
        studio.Shoot("day, one figure hit", .75f);

        walker.LocalPosition = new Vector3(1, 0, -3);
        // A negative x scale turns the winding of the triangles round, which puts culling and
        // normals to the test.
        walker.LocalScale = new Vector3(-1, 1, 1);
        // Needs the camera that the staged yard brought along.
        Camera.Main!.Aim(new Vector3(2, 3.5f, -14), new Vector3(1, 2.4f, 0));
        studio.Shoot("moved and mirrored", .75f);

        var torch = new PointLight(new Color(2, 1, .3f), 8) { IsScenery = true };
        studio.Stage(Build(Night()), new MeshRenderer(Dummy), Put(torch, -2, 2, -1));
        studio.Shoot("night", .75f);
    }
}
