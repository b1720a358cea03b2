namespace Core.Model;

/// <summary>The base of every design record that is found by id. Records never change after loading.</summary>
public abstract class StaticObject
{
    public int Id;
}
