using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>Loading: create every asset first, then fill them, so references can point anywhere.</summary>
public sealed partial class DataAssetRegistry
{
    private List<string>? errors;
    private string currentFile = "";

    /// <summary>
    /// Loads every *.json file of <paramref name="folder"/> in name order, reporting files as
    /// "Data/name.json" style paths. A file over <see cref="BoundedFile.ContentMaxBytes"/> is refused
    /// unread, like a damaged one.
    /// </summary>
    public void LoadFolder(string folder)
    {
        var files = Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal);
        string prefix = Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));
        var sources = new List<DataSource>();
        var refused = new List<string>();
        foreach (string f in files)
        {
            try
            {
                sources.Add(new DataSource($"{prefix}/{Path.GetFileName(f)}", BoundedFile.ReadAllText(f, BoundedFile.ContentMaxBytes)));
            }
            catch (FileTooLargeException ex)
            {
                refused.Add($"{prefix}/{Path.GetFileName(f)}: {ex.Message}");
            }
        }

        if (refused.Count > 0)
        {
            refused.ForEach(e => Log.Error("{0}", e));
            throw new DataAssetException(refused);
        }

        LoadSources(sources);
    }

    /// <summary>
    /// Loads assets from JSON texts, once. On any problem nothing is kept and a
    /// <see cref="DataAssetException"/> lists every error (file, type and id, field).
    /// </summary>
    public void LoadSources(IEnumerable<DataSource> sources)
    {
        if (IsLoaded)
        {
            throw new InvalidOperationException("Data assets are loaded once.");
        }

        errors = new List<string>();
        var pending = new List<Pending>();
        foreach (var source in sources)
        {
            CreateAssets(source, pending);
        }

        foreach (var p in pending)
        {
            currentFile = p.File;
            try
            {
                Mapper.Populate(p.Json, p.Asset, $"{p.TypeName} '{p.Id}'");
            }
            catch (JsonMappingException ex)
            {
                errors.Add($"{p.File}: {ex.Message}");
            }
        }

        Finish();
    }

    private void Finish()
    {
        var found = errors!;
        errors = null;
        if (found.Count > 0)
        {
            Clear();
            foreach (var e in found)
            {
                Log.Error("{0}", e);
            }

            throw new DataAssetException(found);
        }

        IsLoaded = true;
    }

    private void CreateAssets(DataSource source, List<Pending> pending)
    {
        JsonNode? root;
        try
        {
            root = JsonMapper.Parse(source.Text);
        }
        catch (JsonMappingException ex)
        {
            errors!.Add($"{source.FileName}: damaged JSON: {ex.InnerException?.Message ?? ex.Message}");
            return;
        }

        if (root is not JsonObject types)
        {
            errors!.Add($"{source.FileName}: the top level must be an object of asset type names");
            return;
        }

        foreach (var (typeName, list) in types)
        {
            if (!typesByName.TryGetValue(typeName, out var type))
            {
                errors!.Add($"{source.FileName}: '{typeName}' is not a registered asset type");
                continue;
            }

            if (list is not JsonArray items)
            {
                errors!.Add($"{source.FileName}: {typeName}: expected an array of assets");
                continue;
            }

            for (int i = 0; i < items.Count; i++)
            {
                CreateAsset(source.FileName, typeName, type, i, items[i], pending);
            }
        }
    }

    private void CreateAsset(string file, string typeName, Type type, int index, JsonNode? item, List<Pending> pending)
    {
        if (item is not JsonObject obj || obj["id"] is not JsonValue idValue || idValue.GetValueKind() != JsonValueKind.String ||
            idValue.GetValue<string>() is not { Length: > 0 } id)
        {
            errors!.Add($"{file}: {typeName}[{index}]: every asset needs a non-empty string \"id\"");
            return;
        }

        if (byId.TryGetValue((type, id), out var first))
        {
            errors!.Add($"{file}: {typeName} '{id}': duplicate id (first defined in {first.File})");
            return;
        }

        var asset = Activator.CreateInstance(type)!;
        byId[(type, id)] = (asset, file);
        idsByAsset[asset] = id;
        inOrder[type].Add(asset);
        pending.Add(new Pending(file, typeName, id, obj, asset));
    }

    private void Clear()
    {
        byId.Clear();
        idsByAsset.Clear();
        foreach (var list in inOrder.Values)
        {
            list.Clear();
        }
    }

    /// <summary>One asset read but not yet resolved: its file and id for error messages, its JSON and the object its references are filled into.</summary>
    private sealed record Pending(string File, string TypeName, string Id, JsonObject Json, object Asset);
}

/// <summary>One data file's name (as reported in errors) and text.</summary>
public sealed record DataSource(string FileName, string Text);
