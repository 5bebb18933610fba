/*
 * Looks up the first argument in a table of verbs and runs the match with the remaining arguments.
 * The same table supplies the usage text, so a new command needs only an entry there. The verb's
 * result becomes the exit code; wrong usage gives 2 and a ContentException 1.
 */
using Ashvale.Workbench;
using Ashvale.Workbench.Checks;
using Ashvale.Workbench.Gallery;
using Ashvale.Workbench.Measures;
using Ashvale.Workbench.Playthrough;
using Ashvale.Workbench.Playthrough.Report;
using Ashvale.Workbench.Reliability;

(string Name, string Usage, Func<Arguments, int> Run)[] verbs =
[
    ("check", "", CheckVerb.Run),
    ("bundle", "APP", BundleVerb.Run),
    ("bench", "[BATTLE] [--frames N] [--window [--opengl]]", BenchVerb.Run),
    ("soak", "[--minutes N]", SoakVerb.Run),
    ("weapons", "[--seeds N]", WeaponsVerb.Run),
    ("heroes", "[--seeds N] [--level L]", HeroesVerb.Run),
    ("spells", "", SpellsVerb.Run),
    ("gallery", "DIR [FILTER] [--width W] [--height H]", GalleryVerb.Run),
    ("playthrough", "[--seed N] [--until-day D] [--hours H] [--diary FILE] [--keep DIR] [--verbose]", PlaythroughVerb.Run),
    ("pacing", "DIR [--plot FILE]", PacingVerb.Run),
    ("monkey", "[--seed N] [--seeds N] [--minutes M] [--notes]", MonkeyVerb.Run),
    ("kills", "PROGRAM [--count N] [--at-once N] | --actions [--count N] [--at-once N]", KillsVerb.Run),
    ("act", "ACTION (a paying action, for kills --actions)", KillsVerb.Act),
];

// Without a match FirstOrDefault yields a tuple whose Run is null, so an unknown verb and a
// missing one both end in the usage text.
if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()).Run is not { } run)
{
    foreach (var verb in verbs)
        Console.Error.WriteLine($"usage: workbench {verb.Name} {verb.Usage}");
    return 2;
}

// Only these two kinds of error are cut down to their message; others leave the program unhandled,
// with their stack trace.
try
{
    return run(new Arguments(args.Skip(1)));
}
catch (Exception error) when (error is UsageException or ContentException)
{
    Console.Error.WriteLine($"workbench: {error.Message}");
    return error is UsageException ? 2 : 1;
}
