using System.Reflection;
using Ashvale.Game.Scenes;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Checks;

/// <summary>Loads all content and reports every fault at once.</summary>
public static class CheckVerb
{
    public static int Run(Arguments arguments)
    {
        arguments.Finish();
        var faults = FindFaults();
        foreach (string fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    public static IReadOnlyCollection<string> FindFaults()
    {
        var report = new ContentReport();
        using var game = Headless.Bare();
        CatalogueCheck.Run(report, CatalogueSet.Shipped, name => NamedTemplates.Get(name).Build());
        report.Try(StoreDirectory.FileName, () => StoreCheck.Run(report, StoreDirectory.Shipped));
        BuildEverything(report);
        SourceCheck.Run(report);

        foreach (string name in Art.Requested.Union(ContentFolder.NamesIn("art", ".svg")).ToList())
            report.Try(name, Art.Named(name).Prepare);
        foreach (var sound in Sound.All.ToList())
        {
            report.Require(sound.Exists, $"audio/{sound.Name}.ogg", "file", "missing");
            report.Try($"audio/{sound.Name}.ogg", () => _ = sound.Duration);
        }

        return report.Faults;
    }

    // Building a scene or a template names all the art and sounds that it uses.
    private static void BuildEverything(ContentReport report)
    {
        foreach (string scene in SceneDirector.SceneNames)
            report.Try($"scene {scene}", () => SceneDirector.Build(scene));

        var templateFields = typeof(App).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Template));
        foreach (var field in templateFields)
            report.Try($"template {field.DeclaringType!.Name}.{field.Name}", () => ((Template?)field.GetValue(null))?.Build());

        var heroes = GameDirectory.hero.node.Select(hero => hero.template);
        foreach (string name in heroes.Concat(GameDirectory.spell.node.Select(spell => spell.template)))
            report.Try($"template {name}", () => BuildDeep(NamedTemplates.Get(name)));
    }

    /// <summary>Builds a template, and those that its components would spawn.</summary>
    private static void BuildDeep(Template template)
    {
        var held = template.Build().AllBelow<Component>()
            .SelectMany(component => component.GetType().GetFields().Select(field => field.GetValue(component)));
        foreach (var each in held.OfType<Template>())
            BuildDeep(each);
    }
}
