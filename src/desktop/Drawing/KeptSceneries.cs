using Desktop.Native;
using Platform.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// The sceneries on the graphics side, shared by the pictures of every camera: a map on the screen and the same map in a
/// preview's window draw from one buffer, and going back to scenery seen a moment ago neither lights nor uploads it again.
/// </summary>
internal sealed class KeptSceneries(GL gl)
{
    /// <summary>The menu's courtyard and its two maps, between which the player goes back and forth.</summary>
    private const int Most = 3;

    private readonly List<(BakedScenery Scenery, TriangleBuffer<SceneryVertex> Buffer)> _kept = [];

    public static TriangleBuffer<SceneryVertex> NewBuffer(GL gl) => new(gl, 3, 3, 3, 3, 1);

    /// <summary>
    /// The buffer that holds the scenery, uploaded if none does. Ask for it at every picture that shows it: the one asked
    /// for the longest time ago goes first, and any whose scene is gone.
    /// </summary>
    public TriangleBuffer<SceneryVertex> Keep(BakedScenery scenery)
    {
        var index = _kept.FindIndex(kept => kept.Scenery == scenery);
        if (index >= 0)
        {
            var kept = _kept[index];
            _kept.RemoveAt(index);
            _kept.Add(kept);
            return kept.Buffer;
        }

        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            if (_kept[i].Scenery.IsStale)
            {
                Drop(i).Dispose();
            }
        }

        var buffer = _kept.Count < Most ? NewBuffer(gl) : Drop(0);
        using (var vertices = scenery.TakeVertices())
        {
            buffer.SetVertices(vertices.Span, BufferUsageARB.StaticDraw);
        }

        scenery.Holder = this;
        NativeHeap.Trim();
        _kept.Add((scenery, buffer));
        return buffer;
    }

    private TriangleBuffer<SceneryVertex> Drop(int index)
    {
        var (scenery, buffer) = _kept[index];
        scenery.Holder = null;
        _kept.RemoveAt(index);
        return buffer;
    }
}
