using System.Reflection;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>What an outline needs to clone a model: smoothed normals and a copy of its renderer.</summary>
public static class Extensions
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Gives all vertices at one position the mean of their normals, which is not normalised again.</summary>
    public static void MeshNormalAverage(this Mesh mesh)
    {
        var means = mesh.Data.Vertices.GroupBy(vertex => vertex.Position, vertex => vertex.Normal)
            .ToDictionary(normals => normals.Key, normals => normals.Aggregate(Vector3.Add) / normals.Count());
        var vertices = Array.ConvertAll(mesh.Data.Vertices, vertex => vertex with { Normal = means[vertex.Position] });
        mesh.Data = new MeshData(vertices, mesh.Data.Indices);
    }

    /// <summary>Copies the settings that the other's exact type declares; gives null if the two types differ.</summary>
    public static T? GetCopyOf<T>(this Component comp, T other) where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception failure)
                when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // A setting that cannot be read or written keeps its default.
            }
        }

        foreach (var field in type.GetFields(OwnMembers))
        {
            field.SetValue(comp, field.GetValue(other));
        }

        return (T)comp;
    }

    public static T? AddComponent<T>(this SceneObject go, T toAdd) where T : Component, new() => go.Add(new T()).GetCopyOf(toAdd);
}
