/*
 * Inspects a macOS bundle by reading its files, without running the program. FindFaults collects
 * everything in one ContentReport, and Run prints the faults and turns them into an exit code. The
 * property list comes first, because its entries name the program and the icon that are checked
 * next. A missing bundle or an unreadable list ends the check early, while a wrong entry is
 * reported and the rest goes on. The program is then compared with its own deps.json, its
 * library's version and the content folder of the checkout.
 */
using System.Reflection;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Ashvale.Workbench.Checks;

/// <summary>
/// Checks a published macOS application as far as it can be without a Mac: the layout of the bundle, its Info.plist against the
/// program, the icon and the version, and the program's processor and signature.
/// </summary>
public static class BundleVerb
{
    private const string Plist = "Contents/Info.plist";

    // The processors of Mach-O headers, by the runtime that a build is for.
    private static readonly Dictionary<string, uint> Processors = new() { ["osx-x64"] = 0x0100_0007, ["osx-arm64"] = 0x0100_000C };

    private static readonly string[] Required =
    [
        "CFBundleName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile", "CFBundlePackageType",
        "CFBundleShortVersionString", "CFBundleVersion", "CFBundleInfoDictionaryVersion",
    ];

    /// <summary>
    /// The element names that may follow a key. "key" is not among them, which is how ReadPlist
    /// notices a key that lost its value.
    /// </summary>
    private static readonly string[] ValueKinds = ["string", "integer", "real", "true", "false", "date", "data", "array", "dict"];

    public static int Run(Arguments arguments)
    {
        string app = arguments.Word("APP");
        arguments.Finish();
        var faults = FindFaults(app);
        foreach (string fault in faults)
            Console.WriteLine($"{app}: {fault}");
        Console.WriteLine(faults.Count == 0 ? $"{app} is laid out as a Mac expects." : $"{faults.Count} faults in {app}.");
        // The exit code is 0 without faults and 1 otherwise, so a script can stop on it.
        return faults.Count == 0 ? 0 : 1;
    }

    public static IReadOnlyCollection<string> FindFaults(string app)
    {
        var report = new ContentReport();
        // The trailing separator is trimmed first, because "Game.app/" would otherwise have an
        // empty extension and be refused.
        if (!Directory.Exists(app) || Path.GetExtension(Path.TrimEndingDirectorySeparator(app)) != ".app")
        {
            report.Add(app, "folder", "is not a folder whose name ends in .app");
            return report.Faults;
        }

        if (ReadPlist(report, Path.Combine(app, Plist)) is not { } keys)
            return report.Faults;
        foreach (string key in Required)
            report.Require(keys.TryGetValue(key, out var value) && value is { Name.LocalName: "string", Value.Length: > 0 }, Plist, key, "missing or not a text");
        // Null passes here and in the next check, because the loop above has already reported an
        // entry that is missing or not a text.
        report.Require(Text(keys, "CFBundlePackageType") is null or "APPL", Plist, "CFBundlePackageType", "is not APPL");
        report.Require(Text(keys, "CFBundleInfoDictionaryVersion") is null or "6.0", Plist, "CFBundleInfoDictionaryVersion", "is not 6.0");

        // An empty or missing name is skipped, as it is reported above and would make the path
        // point at the folder itself.
        if (Text(keys, "CFBundleExecutable") is { Length: > 0 } name)
            CheckProgram(report, keys, Path.Combine(app, "Contents", "MacOS"), name);
        // The icon may be named without its extension: "Game" is looked up as "Game.icns", while
        // "Game.icns" stays as it is.
        if (Text(keys, "CFBundleIconFile") is { Length: > 0 } icon)
            CheckIcon(report, Path.Combine(app, "Contents", "Resources", Path.HasExtension(icon) ? icon : icon + ".icns"));
        return report.Faults;
    }

    /// <summary>
    /// Null stands for both a missing key and a value of another kind, so callers need only one
    /// test.
    /// </summary>
    private static string? Text(Dictionary<string, XElement> keys, string key) =>
        keys.TryGetValue(key, out var value) && value.Name.LocalName == "string" ? value.Value : null;

    /// <summary>The entries of a property list's one dictionary, or nothing if the file cannot be read as one.</summary>
    private static Dictionary<string, XElement>? ReadPlist(ContentReport report, string path)
    {
        XDocument document;
        try
        {
            // Line information has to be asked for at loading, or the fault about a broken entry
            // below could not give its line.
            document = XDocument.Load(path, LoadOptions.SetLineInfo);
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            report.Add(Plist, "file", error is XmlException ? $"is not well-formed: {error.Message}" : "is missing");
            return null;
        }

        if (document.Root is not { Name.LocalName: "plist" } root || root.Elements().ToList() is not [{ Name.LocalName: "dict" } dict])
        {
            report.Add(Plist, "plist", "does not hold one dictionary");
            return null;
        }

        var keys = new Dictionary<string, XElement>();
        var entries = dict.Elements().ToList();
        // Keys and values are siblings in a flat list, so the loop goes by pairs. In key, string,
        // key the last key has no partner, its value becomes null and the list is refused. One
        // slip would shift all later pairs, hence the return instead of reading on.
        for (int at = 0; at < entries.Count; at += 2)
        {
            var (key, value) = (entries[at], at + 1 < entries.Count ? entries[at + 1] : null);
            if (key.Name.LocalName != "key" || value is null || !ValueKinds.Contains(value.Name.LocalName))
            {
                report.Add(Plist, $"line {((IXmlLineInfo)key).LineNumber}", "is not a key followed by a value");
                return null;
            }

            // The first of two equal keys is kept, and the later checks work with that one.
            report.Require(keys.TryAdd(key.Value, value), Plist, key.Value, "is given twice");
        }

        return keys;
    }

    private static void CheckProgram(ContentReport report, Dictionary<string, XElement> keys, string folder, string name)
    {
        string program = Path.Combine(folder, name), where = $"Contents/MacOS/{name}";
        if (!File.Exists(program))
        {
            report.Add(Plist, "CFBundleExecutable", $"names {where}, which is missing");
            return;
        }

        // Windows has no Unix file modes and the call throws there, so the executable bit is
        // checked only on other systems.
        if (!OperatingSystem.IsWindows())
            report.Require(File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute), where, "mode", "is not executable");

        string? runtime = RuntimeOf(Path.Combine(folder, name + ".deps.json"));
        // A null runtime fails here, whether the deps.json is missing or lacks the entry.
        report.Require(runtime is not null && Processors.ContainsKey(runtime), $"{where}.deps.json", "runtimeTarget", $"is not for a Mac ({runtime})");
        // Without a known runtime the processor is null, and CheckHeader leaves out that
        // comparison but still checks the rest of the header.
        CheckHeader(report, where, program, runtime is not null && Processors.TryGetValue(runtime, out uint processor) ? processor : null);

        string library = Path.Combine(folder, name + ".dll");
        string? version = File.Exists(library) ? AssemblyName.GetAssemblyName(library).Version?.ToString(3) : null;
        report.Require(version is not null, $"{where}.dll", "file", "is missing, or has no version");
        // Both keys must equal the library's version. An unknown version or a missing key passes,
        // since each has its own fault already.
        foreach (string key in new[] { "CFBundleShortVersionString", "CFBundleVersion" })
            report.Require(version is null || Text(keys, key) is not { } shown || shown == version, Plist, key, $"is not {version}, the game's version");

        string content = Path.Combine(folder, "content");
        // Goes through the checkout's content and looks for each file in the bundle, comparing
        // existence and length but not bytes. Files that only the bundle has are not reported.
        foreach (string file in Directory.EnumerateFiles(ContentFolder.Root, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(ContentFolder.Root, file);
            var copy = new FileInfo(Path.Combine(content, relative));
            report.Require(copy.Exists && copy.Length == new FileInfo(file).Length, "Contents/MacOS/content", relative, "is missing or differs");
        }
    }

    private static string? RuntimeOf(string deps)
    {
        if (!File.Exists(deps))
            return null;
        using var document = JsonDocument.Parse(File.ReadAllBytes(deps));
        // The target's name ends in the runtime after a slash, so "framework/osx-arm64" gives
        // "osx-arm64". A name without a slash is returned whole.
        return document.RootElement.TryGetProperty("runtimeTarget", out var target) && target.TryGetProperty("name", out var text)
            ? text.GetString()?.Split('/').Last()
            : null;
    }

    /// <summary>A 64-bit Mach-O program for the processor, with a code signature: on Apple silicon an unsigned one is not started.</summary>
    private static void CheckHeader(ContentReport report, string where, string program, uint? processor)
    {
        const uint Magic = 0xFEED_FACF, Executable = 2, CodeSignature = 0x1D;
        // BinaryReader reads little-endian, which is the byte order of Mach-O files for both
        // processors in the table.
        using var reader = new BinaryReader(File.OpenRead(program));
        if (reader.BaseStream.Length < 32 || reader.ReadUInt32() != Magic)
        {
            report.Add(where, "header", "is not a 64-bit Mach-O file");
            return;
        }

        uint cpu = reader.ReadUInt32();
        // The processor's subtype is read only to step over it.
        reader.ReadUInt32();
        uint kind = reader.ReadUInt32(), commands = reader.ReadUInt32();
        // Five fields of four bytes have been read, which is 20. The 64-bit header is 32 bytes
        // long, and the load commands start right after it.
        reader.BaseStream.Seek(32, SeekOrigin.Begin);
        report.Require(processor is null || cpu == processor, where, "header", $"is for processor 0x{cpu:X8}, not the runtime's 0x{processor:X8}");
        report.Require(kind == Executable, where, "header", "is not a program");

        bool signed = false;
        // Stops at the announced count or where fewer than eight bytes are left, so a cut-off file
        // or a size that leads past its end does not cause a failed read.
        for (uint at = 0; at < commands && reader.BaseStream.Position + 8 <= reader.BaseStream.Length; at++)
        {
            long start = reader.BaseStream.Position;
            uint command = reader.ReadUInt32(), size = reader.ReadUInt32();
            signed |= command == CodeSignature;
            // A command's size includes its own eight bytes of type and size. With less than that
            // the next command cannot be found. Normally a command at 32 with size 72 leads to the
            // next at 104.
            if (size < 8)
                break;
            reader.BaseStream.Seek(start + size, SeekOrigin.Begin);
        }

        // Only the presence of the signature command counts here; the signature itself is not
        // verified.
        report.Require(signed, where, "signature", "has none, and a Mac with Apple silicon will not start it");
    }

    private static void CheckIcon(ContentReport report, string icon)
    {
        string where = $"Contents/Resources/{Path.GetFileName(icon)}";
        if (!File.Exists(icon))
        {
            report.Add(Plist, "CFBundleIconFile", $"names {where}, which is missing");
            return;
        }

        // An icon file starts with "icns" and its own length, big-endian.
        var head = new byte[8];
        // A file shorter than eight bytes leaves zeros in the rest of the buffer instead of
        // throwing, and then fails the comparison below as an ordinary fault.
        using (var file = File.OpenRead(icon))
            file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        bool sound = head.AsSpan(0, 4).SequenceEqual("icns"u8) && System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(4)) == new FileInfo(icon).Length;
        report.Require(sound, where, "header", "is not an icon file of the length it gives");
    }
}
