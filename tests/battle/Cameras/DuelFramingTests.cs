using Game.Battle.Cameras;
using Game.Figures;
using Game.StateMachine;
using Game.View;
using Platform.Rendering;
using Xunit.Abstractions;

namespace Tests.Battle;

/// <summary>
/// A rival is a knight as tall as the hero, whom the hero's body, shield and weapon can hide, and who with them reaches far
/// out of the place he stands on: both are watched in every picture of a real duel, from the drawn figures themselves.
/// </summary>
public sealed class DuelFramingTests(ITestOutputHelper output)
{
    // What a figure's drawing keeps from the screen's edges.
    private const float EdgeRoom = 8;

    // Enough of the rival to read his wind-up. A roll that passes the lens may hide a third of him for a moment.
    private const float MostHidden = 0.4f;

    // The screen is sampled in squares of this many pixels to find what of the rival the hero hides.
    private const int Cell = 6;

    [Theory]
    [InlineData("tournament", 0)]
    [InlineData("box battle", 7)]
    public void In_a_duel_the_hero_stays_wholly_in_the_picture_and_the_rival_in_sight_beside_him(string duel, int seed)
    {
        var save = Saves.Veteran.AtLevel(15).InGearOf(15, Rarity.Rare).WithChaptersWon(10);
        using var game = GameDriver.Start(save, GameDriver.EmptyScene, host => host with { Seed = seed });
        if (duel == "tournament")
        {
            game.StartTournamentFight();
        }
        else
        {
            game.StartBoxFight();
        }

        var rig = Scenes.Find<CameraRig>()!;
        var hero = Scenes.Find<PlayerCharacterExperimental>()!.View;
        var rival = Scenes.FindAll<UnitView>().Single(view => view != hero);
        var (sight, faults, frames, fightFrames) = (new Sight(), new List<string>(), 0, 0);
        game.FramePassed += () =>
        {
            // From a second after the opening shots have handed the view to the fight camera; a combo has shots of its own.
            if (rig.Brain.Shown?.Body is not FightFraming || ++fightFrames < GameTime.FramesPerSecond)
            {
                return;
            }

            frames++;
            var (left, right) = sight.Span(rig.Camera, hero);
            if (left < EdgeRoom || right > Device.ScreenWidth - EdgeRoom)
            {
                faults.Add($"{GameTime.Now:0.00} s: the hero is drawn from {left:0} to {right:0}");
            }

            if (sight.Hidden(rig.Camera, hero, rival) is var hidden and > MostHidden)
            {
                faults.Add($"{GameTime.Now:0.00} s: the hero hides {hidden:P0} of the rival");
            }
        };

        game.Pilot.FightFor(seconds: 20);

        output.WriteLine($"{faults.Count} of {frames} pictures at fault");
        Assert.True(frames > 600 && faults.Count == 0, $"{string.Join("; ", faults.Take(4))} ({faults.Count} of {frames} pictures)");
    }

    /// <summary>The figures as the camera draws them, sampled coarsely on the screen with their depth.</summary>
    private sealed class Sight
    {
        private readonly float[] _heroDepth = new float[Columns * Rows];

        private static int Columns => Device.ScreenWidth / Cell;

        private static int Rows => Device.ScreenHeight / Cell;

        /// <summary>From where to where across the screen the figure is drawn, with all that he holds.</summary>
        public (float Left, float Right) Span(Camera camera, UnitView unit)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var (renderer, vertex) in Vertices(unit, withHeld: true))
            {
                var x = camera.WorldToScreen(renderer.PlaceOf(vertex)).X;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }

            return (left, right);
        }

        /// <summary>The share of the rival's body, not counting what he holds, that the hero stands in front of.</summary>
        public float Hidden(Camera camera, UnitView hero, UnitView rival)
        {
            Array.Fill(_heroDepth, float.PositiveInfinity);
            Fill(camera, hero, withHeld: true, (cell, depth) => _heroDepth[cell] = Math.Min(_heroDepth[cell], depth));
            var cells = new Dictionary<int, float>();
            Fill(camera, rival, withHeld: false, (cell, depth) => cells[cell] = Math.Min(cells.GetValueOrDefault(cell, depth), depth));
            return cells.Count == 0 ? 1 : (float)cells.Count(pair => _heroDepth[pair.Key] < pair.Value) / cells.Count;
        }

        /// <summary>Hands every cell whose middle a triangle of the figure covers, with the triangle's depth.</summary>
        private static void Fill(Camera camera, UnitView unit, bool withHeld, Action<int, float> cover)
        {
            foreach (var renderer in Renderers(unit, withHeld))
            {
                var (vertices, indices) = (renderer.Mesh!.Data.Vertices, renderer.Mesh.Data.Indices);
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var a = camera.WorldToScreen(renderer.PlaceOf(vertices[indices[i]]));
                    var b = camera.WorldToScreen(renderer.PlaceOf(vertices[indices[i + 1]]));
                    var c = camera.WorldToScreen(renderer.PlaceOf(vertices[indices[i + 2]]));
                    var area = Edge(a, b, c);
                    if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0 || Math.Abs(area) < 1e-3f)
                    {
                        continue;
                    }

                    var depth = Math.Min(a.Z, Math.Min(b.Z, c.Z));
                    var (left, right) = (Column(Math.Min(a.X, Math.Min(b.X, c.X))), Column(Math.Max(a.X, Math.Max(b.X, c.X))));
                    var (bottom, top) = (Row(Math.Min(a.Y, Math.Min(b.Y, c.Y))), Row(Math.Max(a.Y, Math.Max(b.Y, c.Y))));
                    for (var row = bottom; row <= top; row++)
                    {
                        for (var column = left; column <= right; column++)
                        {
                            var middle = new Vector3((column + 0.5f) * Cell, (row + 0.5f) * Cell, 0);
                            var (u, v, w) = (Edge(b, c, middle) / area, Edge(c, a, middle) / area, Edge(a, b, middle) / area);
                            if (u >= 0 && v >= 0 && w >= 0)
                            {
                                cover(row * Columns + column, depth);
                            }
                        }
                    }
                }
            }
        }

        private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        private static int Column(float x) => Math.Clamp((int)(x / Cell), 0, Columns - 1);

        private static int Row(float y) => Math.Clamp((int)(y / Cell), 0, Rows - 1);

        private static IEnumerable<(MeshRenderer, Vertex)> Vertices(UnitView unit, bool withHeld) =>
            Renderers(unit, withHeld).SelectMany(renderer => renderer.Mesh!.Data.Vertices.Select(vertex => (renderer, vertex)));

        private static IEnumerable<MeshRenderer> Renderers(UnitView unit, bool withHeld)
        {
            var skeleton = unit.Skeleton!;
            return skeleton.Object.FindAllBelow<MeshRenderer>().Where(renderer =>
                renderer is { Object.IsLive: true, Mesh: not null } && (withHeld || !IsHeld(renderer.Object, skeleton)));
        }

        private static bool IsHeld(SceneObject part, Skeleton skeleton)
        {
            for (var place = part; place != null && place != skeleton.Object; place = place.Parent)
            {
                if (place == skeleton.RightGrip || place == skeleton.LeftGrip)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
