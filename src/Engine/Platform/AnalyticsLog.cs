using System.Globalization;

namespace Ashvale.Engine.Platform;

/// <summary>Analytics that go no further than a small file in the data folder.</summary>
public sealed class AnalyticsLog(IFileStore files) : IAnalytics
{
    public const string FileName = "analytics.txt";
    public const int LargestFile = 64 * 1024;

    private readonly RollingLog log = new(files, FileName, LargestFile);

    public void Event(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var pairs = parameters.ToArray().Select(pair => string.Create(CultureInfo.InvariantCulture, $" {pair.Name}={pair.Value}"));
        log.Append(name + string.Concat(pairs));
    }
}
