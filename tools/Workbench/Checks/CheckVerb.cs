/*
 * Runs the content checks in an order where later ones use what earlier ones leave behind.
 * ContentCheck reads the data first and creates the report that the others add to. If it found
 * nothing, every scene and template is built, which also registers the art and sounds they name.
 * The last steps prepare that art and look for the sound files, and Run prints the result and
 * returns 1 if there are faults.
 */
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
        var report = ContentCheck.Run();
        // Scenes and templates are made from the JSON files, and would only fail over the same faults again.
        if (report.Faults.Count == 0)
            report.Try("scenes", () => BuildEverything(report));
        report.Try("texts", () => SourceCheck.Run(report));

        // These two go by the files on disk, so art and audio that nothing names are tried as
        // well.
        report.TryEach("art", ".svg", name => Art.Named(name).Prepare());
        report.TryEach("audio", ".ogg", name => Sound.ReadDuration(name));
        // Goes by the names asked for so far, which catches a name without a file. It has to
        // follow the building above, or the names used by scenes and templates would not be in the
        // list yet.
        foreach (string name in Art.Requested)
            report.Try(name, Art.Named(name).Prepare);
        foreach (var sound in Sound.All.ToList())
            report.Require(sound.Exists, $"audio/{sound.Name}.ogg", "file", "missing");
        return report.Faults;
    }

    // Building a scene or a template names all the art and sounds that it uses.
    private static void BuildEverything(ContentReport report)
    {
        // Scenes and templates are built inside a bare game, which is disposed when all of them
        // are done.
        using var game = Headless.Bare();
        foreach (string scene in SceneDirector.SceneNames)
            report.Try($"scene {scene}", () => SceneDirector.Build(scene));

        var templateFields = typeof(App).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Template));
        // Reading a static field can run its type's initialiser, so it happens inside the attempt,
        // under the field's name. A field that holds null is passed over.
        foreach (var field in templateFields)
            report.Try($"template {field.DeclaringType!.Name}.{field.Name}", () => ((Template?)field.GetValue(null))?.Build());

        var names = GameDirectory.hero.node.Select(hero => hero.template)
            .Concat(GameDirectory.spell.node.Select(spell => spell.template))
            .Concat(GameDirectory.weapon.node.Select(weapon => weapon.shooterTemplate));
        foreach (string name in names)
            report.Try($"template {name}", () => BuildDeep(NamedTemplates.Get(name)));
    }

    /// <summary>Builds a template, and those that its components would spawn.</summary>
    private static void BuildDeep(Template template)
    {
        // Looks at the public fields of each component built. The recursion ends at templates
        // whose components hold no further template.
        var held = template.Build().AllBelow<Component>()
            .SelectMany(component => component.GetType().GetFields().Select(field => field.GetValue(component)));
        foreach (var each in held.OfType<Template>())
            BuildDeep(each);
    }
}
