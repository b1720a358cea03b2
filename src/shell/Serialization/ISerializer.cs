namespace Core.Service;

/// <summary>Converts records to and from the bytes of a file.</summary>
public interface ISerializer
{
    byte[] Serialize<T>(T source);

    T Deserialize<T>(byte[] bytes);
}
