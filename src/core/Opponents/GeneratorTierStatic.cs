namespace Core.Model.UserGenerator;

/// <summary>The names of the generated opponents of one tier.</summary>
public sealed class GeneratorTierStatic : StaticObject
{
    public string[] UserNames = [];
}
