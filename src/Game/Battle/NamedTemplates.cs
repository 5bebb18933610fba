namespace Ashvale.Game.Battle;

/// <summary>The templates that the catalogues refer to by name: weapons, heroes, spells and offers. The scenes' wiring fills it.</summary>
public static class NamedTemplates
{
    private static readonly Dictionary<string, Template> ByName = [];

    public static void Register(IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            ByName[template.Name] = template;
    }

    public static Template Get(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No template is named '{name}'.");
}
