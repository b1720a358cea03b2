using System.Threading;
using System.Threading.Tasks;

namespace Platform.Rendering;

/// <summary>A model's triangles, kept as the recipe that builds them until someone looks.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    // Counts builds on workers in the whole process, which a scene change's curtain waits for.
    private static int _buildingAhead;

    private MeshData? _data;
    private Task<MeshData>? _building;

    public string Name => name;

    /// <summary>Whether any mesh is still being built on a worker.</summary>
    public static bool IsAnyBuildingAhead => Volatile.Read(ref _buildingAhead) > 0;

    /// <summary>Whether the triangles are there, or failed to come, so that using them would not wait.</summary>
    public bool IsBuilt => _data != null || _building?.IsCompleted == true;

    /// <summary>
    /// Builds the triangles on first use, or takes them from the worker that builds them. To change a mesh, assign new data
    /// rather than write into the old.
    /// </summary>
    public MeshData Data
    {
        get => _data ??= Built();
        set => (_data, _building) = (value, null);
    }

    /// <summary>Starts building the triangles on a worker, unless they are built or being built.</summary>
    public void BuildAhead()
    {
        if (_data != null || _building != null)
        {
            return;
        }

        Interlocked.Increment(ref _buildingAhead);
        _building = Task.Run(build);
        _building.ContinueWith(_ => Interlocked.Decrement(ref _buildingAhead), TaskScheduler.Default);
    }

    /// <summary>Lets go of the triangles; the next use builds them again.</summary>
    public void Forget() => (_data, _building) = (null, null);

    public override string ToString() => name;

    private MeshData Built()
    {
        if (_building is not { } building)
        {
            return build();
        }

        _building = null;
        return building.GetAwaiter().GetResult();
    }
}
