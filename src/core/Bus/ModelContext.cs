using System.Diagnostics.CodeAnalysis;

namespace Core.Service;

/// <summary>The registry of models and services: one object under each type named at the call.</summary>
public sealed class ModelContext
{
    private readonly Dictionary<Type, object?> _modelData = [];

    public void AddModel<TModel>(TModel model) => _modelData.Add(typeof(TModel), model);

    public void SetModel<TModel>(TModel model) => _modelData[typeof(TModel)] = model;

    public TModel Get<TModel>() => (TModel)_modelData[typeof(TModel)]!;

    public bool TryGet<TModel>([MaybeNullWhen(false)] out TModel model)
    {
        var isRegistered = _modelData.TryGetValue(typeof(TModel), out var registered);
        model = isRegistered ? (TModel)registered! : default;
        return isRegistered;
    }
}
