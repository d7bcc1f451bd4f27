namespace Brasswick.Engine;

/// <summary>
/// The game's authored data assets (recipes, ingredients, tiers, ...), loaded once from Data/*.json
/// and shared by reference. Asset types are registered by name first; that list is the only way a
/// JSON file can name a type. A file is an object from registered type name to an array of assets,
/// each with an "id":
/// <code>{ "IngredientSO": [ { "id": "tomato", ... } ], "RecipeSO": [ { "id": "salad", "ingredients": ["tomato"] } ] }</code>
/// A field whose declared type is a registered asset type (or a list or array of one) holds id
/// strings in JSON and the one shared instance after loading.
/// </summary>
public sealed partial class DataAssetRegistry : IJsonReferenceResolver
{
    private readonly Dictionary<string, Type> typesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> namesByType = new();
    private readonly Dictionary<(Type Type, string Id), (object Asset, string File)> byId = new();
    private readonly Dictionary<object, string> idsByAsset = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, List<object>> inOrder = new();

    public DataAssetRegistry()
    {
        Mapper = new JsonMapper(this);
    }

    /// <summary>A mapper that writes asset members as their ids and reads ids back to the shared assets.</summary>
    public JsonMapper Mapper { get; }

    /// <summary>True once a load has succeeded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Allows <typeparamref name="T"/> to appear in data files under <paramref name="typeName"/>; call before loading.</summary>
    public void Register<T>(string typeName) where T : class, new()
    {
        if (IsLoaded)
        {
            throw new InvalidOperationException("Register asset types before loading.");
        }

        if (!typesByName.TryAdd(typeName, typeof(T)) || !namesByType.TryAdd(typeof(T), typeName))
        {
            throw new InvalidOperationException($"Asset type '{typeName}' ({typeof(T).Name}) is registered twice.");
        }

        inOrder[typeof(T)] = new List<object>();
    }

    /// <summary>The asset of type <typeparamref name="T"/> with this id; throws <see cref="KeyNotFoundException"/> naming it when missing.</summary>
    public T Get<T>(string id) where T : class =>
        TryGet<T>(id, out var asset) ? asset! : throw new KeyNotFoundException($"No {typeof(T).Name} with id '{id}'.");

    public bool TryGet<T>(string id, out T? asset) where T : class
    {
        asset = Find(typeof(T), id) as T;
        return asset != null;
    }

    /// <summary>Every asset of type <typeparamref name="T"/> in load order (files by name, then position).</summary>
    public IReadOnlyList<T> All<T>() where T : class =>
        inOrder.TryGetValue(typeof(T), out var list) ? list.Cast<T>().ToList() : [];

    /// <summary>The id of a loaded asset, or null for anything else.</summary>
    public string? IdOf(object asset) => idsByAsset.GetValueOrDefault(asset);

    /// <summary>The data file a loaded asset came from ("Data/name.json"), or null for anything else.</summary>
    public string? FileOf(object asset) =>
        IdOf(asset) is { } id && byId.TryGetValue((asset.GetType(), id), out var found) ? found.File : null;

    /// <summary>
    /// Where a loaded asset is authored, as load errors name it: "Data/name.json: TypeName 'id'"; a
    /// later check appends the member (".stations[2].template: ...") so its error reads like the registry's own.
    /// </summary>
    public string Describe(object asset) =>
        $"{FileOf(asset) ?? "(not loaded)"}: {namesByType.GetValueOrDefault(asset.GetType(), asset.GetType().Name)} '{IdOf(asset)}'";

    bool IJsonReferenceResolver.IsReferenceType(Type type) =>
        type != typeof(object) && namesByType.Keys.Any(type.IsAssignableFrom);

    string IJsonReferenceResolver.GetId(object value) =>
        IdOf(value) ?? throw new JsonMappingException("$", $"this {value.GetType().Name} is not a loaded data asset");

    object? IJsonReferenceResolver.Resolve(Type type, string id, string path)
    {
        var asset = Find(type, id);
        if (asset == null)
        {
            errors?.Add($"{currentFile}: {path}: no {namesByType.GetValueOrDefault(type, type.Name)} with id '{id}'");
        }

        return asset;
    }

    private object? Find(Type declared, string id)
    {
        foreach (var registered in namesByType.Keys)
        {
            if (declared.IsAssignableFrom(registered) && byId.TryGetValue((registered, id), out var found))
            {
                return found.Asset;
            }
        }

        return null;
    }
}
