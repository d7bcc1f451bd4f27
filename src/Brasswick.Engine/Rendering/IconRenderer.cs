namespace Brasswick.Engine;

/// <summary>Renders a template's model into a picture; implemented by the window back end.</summary>
public interface IIconBackend
{
    /// <summary>Builds the template out of sight, draws its meshes framed to fit, tears it down, returns the pixels.</summary>
    Texture Render(Template template, int size);
}

/// <summary>
/// Icons of dishes and ingredients, rendered from their models on request and cached per template
/// and size. Headless runs (no back end) get a plain transparent texture of the right size.
/// </summary>
public static class IconRenderer
{
    // Per world state: the sprites come from that game's back end (none in tests).
    private static readonly WorldStatic<Dictionary<(string, int), Sprite>> CacheSlot = new(() => new());

    private static Dictionary<(string, int), Sprite> Cache => CacheSlot.Value;

    /// <summary>Set by the window host; null when headless.</summary>
    public static IIconBackend? Backend
    {
        get => BackendSlot.Value;
        set => BackendSlot.Value = value;
    }

    private static readonly WorldStatic<IIconBackend?> BackendSlot = new(() => default);

    /// <summary>A square sprite of <paramref name="size"/> pixels showing the template's model.</summary>
    public static Sprite Render(Template template, int size = 128)
    {
        if (Cache.TryGetValue((template.Name, size), out var cached))
        {
            return cached;
        }

        var texture = Backend?.Render(template, size) ?? new Texture(size, size, new byte[size * size * 4]);
        texture.Name = "icon:" + template.Name;
        var sprite = new Sprite(texture) { Name = template.Name };
        Cache[(template.Name, size)] = sprite;
        return sprite;
    }

    /// <summary>Forgets cached icons (after the back end changes).</summary>
    public static void ClearCache() => Cache.Clear();
}
