/*
 * Turns the living particles into sprites or meshes for one frame, without changing the stored
 * ones. Draw works out size and colour from the share of life gone by, then either adds a mesh
 * turned by TurnOfMesh or hands over to DrawSprite. For a style that faces along the flight, both
 * take their direction from CourseOf.
 */
using Platform.Widgets;

namespace Platform.Rendering;

public sealed partial class Particles
{
    protected internal override void Draw(SceneDrawList list)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var region = Style.Mesh == null ? list.BeginSprites(Style.Sprite, Style.Depth, Order, Object.Position) : default;
        foreach (var stored in _particles)
        {
            // Followers are stored in their object's space and take its present place, turn and
            // scale here; the others took theirs at birth.
            var particle = Style.FollowsObject ? InWorld(stored) : stored;
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * particle.Scale * Style.Sizing.Evaluate(life);
            var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, life);
            color = color.WithAlpha(color.A * Style.Fading.Evaluate(life));
            if (Style.Mesh is { } mesh)
            {
                var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(TurnOfMesh(particle));
                matrix.Translation = particle.Position;
                list.AddMesh(mesh.Data, [matrix], Style.Material, color, castsShadow: false, Order);
            }
            else
            {
                DrawSprite(list, region, particle, size, color);
            }
        }
    }

    /// <summary>
    /// Normalizing a zero velocity would give NaN, so one that has all but stopped falls back on
    /// the way it set off.
    /// </summary>
    private static Vector3 CourseOf(in Particle particle) =>
        particle.Velocity.LengthSquared() > Maths.Tiny ? Vector3.Normalize(particle.Velocity) : particle.Heading;

    private Quaternion TurnOfMesh(in Particle particle) => Style.Facing switch
    {
        Facing.Camera => Rotations.Facing(particle.Heading) * Rotations.Euler(particle.Angle, particle.Angle / 2, 0),
        Facing.Flight => Rotations.Facing(CourseOf(particle)) * Rotations.Euler(0, 0, particle.Angle),
        _ => particle.Turn * Rotations.Yaw(particle.Angle),
    };

    private void DrawSprite(SceneDrawList list, in AtlasRegion region, in Particle particle, float size, Color color)
    {
        var axes = Style.Facing == Facing.Flight
            ? SpriteAxes.Along(CourseOf(particle), particle.Position - list.View.Eye)
            : SpriteAxes.Of(Style.Facing, particle.Turn, list.View).Turned(particle.Angle);
        // A size of 2, a stretch of 1.5 and a 64 by 32 sprite give a width of 2 and a height of
        // 1.5.
        var height = size * Style.Stretch * Style.Sprite.Size.Y / Style.Sprite.Size.X;
        list.AddQuad(
            particle.Position, axes.Scaled(new Vector2(size, height)), region, EffectVertex.Blend(color, Style.Additive));
    }
}
