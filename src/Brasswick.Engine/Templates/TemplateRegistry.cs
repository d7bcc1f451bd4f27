namespace Brasswick.Engine;

/// <summary>Templates by name, for data that refers to a template by its name.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    public Template Register(string name, Func<GameObject> build)
    {
        var template = new Template(name, build);
        templates[name] = template;
        return template;
    }

    public Template? Get(string name) => templates.GetValueOrDefault(name);

    public bool Contains(string name) => templates.ContainsKey(name);
}
