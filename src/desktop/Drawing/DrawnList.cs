using System.Runtime.InteropServices;
using Platform.Rendering;
using Platform.Widgets;

namespace Desktop.Drawing;

/// <summary>
/// What a camera's last picture was drawn from, so that a picture in which nothing moved is not drawn again: on a
/// software renderer an idle scene would otherwise keep several cores busy.
/// </summary>
internal sealed class DrawnList
{
    private readonly Copy<Viewpoint> _view = new();
    private readonly Copy<int> _sceneryInSight = new();
    private readonly Copy<SolidVertex> _solidVertices = new();
    private readonly Copy<int> _surfaces = new();
    private readonly Copy<HullVertex> _corners = new();
    private readonly Copy<int> _outlines = new();
    private readonly Copy<int> _shadows = new();
    private readonly Copy<Bounds> _casters = new();
    private readonly Copy<EffectVertex> _effectVertices = new();
    private readonly Copy<int> _effectIndices = new();
    private readonly List<EffectDraw> _effectDraws = [];
    private (BakedScenery?, Lighting, Vector3, Vector3, Color, Color, Color, Vector3) _setting;
    private (int, int) _rows;

    /// <summary>
    /// Whether the list, at that picture size and over those of its rows, is the one drawn last time with the atlas
    /// unchanged since; it is remembered as the one drawn when it is not.
    /// </summary>
    public bool IsUnchanged(SceneDrawList list, SpriteAtlas atlas, Vector3 size, (int Bottom, int Top) rows)
    {
        var lighting = list.Lighting;
        var setting = (list.Scenery, lighting, lighting.Object.Position, lighting.ToSun,
            lighting.Fog, lighting.SkyMiddle, lighting.SkyTop, size);
        var view = list.View;
        var solids = list.Solids;
        var effects = list.Effects;

        // Each is compared, and taken in when it differs, so that the next picture has the whole of this one to compare with.
        var unchanged = setting == _setting && rows == _rows;
        (_setting, _rows) = (setting, rows);
        unchanged &= _view.Take(new ReadOnlySpan<Viewpoint>(in view));
        unchanged &= _sceneryInSight.Take(list.SceneryInSight.Items);
        unchanged &= _solidVertices.Take(solids.Vertices.Items);
        unchanged &= _surfaces.Take(solids.Surfaces.Items);
        unchanged &= _corners.Take(solids.Corners.Items);
        unchanged &= _outlines.Take(solids.Outlines.Items);
        unchanged &= _shadows.Take(solids.Shadows.Items);
        unchanged &= _casters.Take(solids.Casters.Items);
        unchanged &= _effectVertices.Take(effects.Vertices.Items);
        unchanged &= _effectIndices.Take(effects.Indices.Items);
        unchanged &= TakeDraws(effects.Draws);
        return unchanged && !HasNewPatches(atlas);
    }

    /// <summary>Whether art was painted into the atlas that its textures do not have yet.</summary>
    public static bool HasNewPatches(SpriteAtlas atlas)
    {
        foreach (var page in atlas.Pages)
        {
            if (page.Patches.Count > 0)
            {
                return true;
            }
        }

        return false;
    }

    private bool TakeDraws(List<EffectDraw> draws)
    {
        var same = CollectionsMarshal.AsSpan(draws).SequenceEqual(CollectionsMarshal.AsSpan(_effectDraws));
        if (!same)
        {
            _effectDraws.Clear();
            _effectDraws.AddRange(draws);
        }

        return same;
    }

    /// <summary>A copy of the items of one list.</summary>
    private sealed class Copy<T> where T : unmanaged
    {
        private T[] _items = [];
        private int _count = -1;

        /// <summary>Whether the items are those of the copy; they become the copy when they are not.</summary>
        public bool Take(ReadOnlySpan<T> items)
        {
            if (_count == items.Length
                && MemoryMarshal.AsBytes(items).SequenceEqual(MemoryMarshal.AsBytes(_items.AsSpan(0, _count))))
            {
                return true;
            }

            if (_items.Length < items.Length)
            {
                _items = new T[items.Length * 2];
            }

            items.CopyTo(_items);
            _count = items.Length;
            return false;
        }
    }
}
