using Game.Battle;
using Game.Battle.ArenaObjects;
using Game.Battle.Enemies;
using Game.Service;
using Game.StateMachine;
using Game.View;
using Platform.Rendering;
using Platform.Widgets;

namespace Gallery;

/// <summary>
/// What every shot of a fight must hold: no living enemy, hazard or health bar lies under a control, and no bar is cut by
/// the screen's edge. The hero's own body may pass behind his buttons, and so may the fallen. Elsewhere a figure behind
/// a control is scenery, as the menu's knight is behind a map's hill.
/// </summary>
internal static class FieldCheck
{
    // A bar keeps its size on the screen; half of it stands to either side of its middle.
    private const float HalfBar = 60;
    private const float HalfBody = 0.8f;
    private const float HalfPlate = 1.2f;

    // Under this a screen is coming or going.
    private const float Faded = 0.5f;

    public static IEnumerable<string> Faults()
    {
        if (Camera.Main is not { } camera || !Scenes.IsLoaded(SceneNames.Battle))
        {
            yield break;
        }

        var seen = Canvas.InSight().Where(seen => seen.Pane.Enabled && seen.Alpha >= Faded && !seen.Visible.IsEmpty).ToList();
        if (seen.Exists(shade => shade.Pane is Image && Share(shade.Visible) >= 0.8f))
        {
            yield break;
        }

        var controls = seen.FindAll(control => Share(control.Visible) < 0.4f
            && control.Pane.Object.Components.Any(component => component is UIButton));
        var side = camera.Object.Right;
        var hazards = Scenes.FindAll<ArenaObjectBase>().ConvertAll(hazard => (hazard.Object, HalfPlate));
        var standing = Scenes.FindAll<UnitView>()
            .Where(view => view.Object.Get<PlayerCharacterExperimental>() == null
                && view.Object.Get<BossExperimental>() is not { IsAlive: false })
            .Select(view => (view.Object, HalfBody)).Where(unit => !hazards.Exists(hazard => hazard.Object == unit.Object));
        foreach (var (thing, half) in hazards.Concat(standing).Where(thing => thing.Object.IsLive))
        {
            foreach (var way in (int[])[-1, 1])
            {
                if (Under(camera.WorldToScreen(thing.Position + side * half * way)) is { } control)
                {
                    yield return $"{thing.Name} lies under {control}";
                }
            }
        }

        foreach (var bar in Scenes.FindAll<RendererBarView>().Where(bar => bar.Object.IsLive && !IsHeros(bar.Object)))
        {
            var middle = camera.WorldToScreen(bar.Object.Position);
            if (middle.Z <= 0)
            {
                continue;
            }

            var ends = new[] { middle - new Vector3(HalfBar, 0, 0), middle + new Vector3(HalfBar, 0, 0) };
            var onScreen = ends.Count(end => Canvas.ScreenArea.Contains(new Vector2(end.X, end.Y)));
            if (onScreen == 1)
            {
                yield return $"{bar.Object.Parent?.Name}'s bar is cut by the screen's edge";
            }

            foreach (var end in ends)
            {
                if (Under(end) is { } control)
                {
                    yield return $"{bar.Object.Parent?.Name}'s bar lies under {control}";
                }
            }
        }

        static bool IsHeros(SceneObject part)
        {
            for (var place = part; place != null; place = place.Parent)
            {
                if (place.Get<PlayerCharacterExperimental>() != null)
                {
                    return true;
                }
            }

            return false;
        }

        string? Under(Vector3 point) => point.Z <= 0 ? null
            : controls.Find(control => control.Visible.Contains(new Vector2(point.X, point.Y))).Pane?.Object.Name;
    }

    /// <summary>A shade over the screen hides the fight; a control that fills much of it is a window's, not the HUD's.</summary>
    private static float Share(Rect area) => area.Width * area.Height / (Canvas.ScreenArea.Width * Canvas.ScreenArea.Height);
}
