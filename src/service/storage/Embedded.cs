/*
 * Maps slash-separated paths to manifest resource names once, so callers use the same path
 * whichever separator the build wrote.
 */
namespace Velm.Service.Storage;

/// <summary>The text files built into the service, by their path in the project.</summary>
internal static class Embedded
{
    private static readonly Dictionary<string, string> ResourceByPath =
        typeof(Embedded).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static string Text(string path)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(ResourceByPath[path])!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The added slash keeps "web" from matching "website/a.txt"; files in subfolders are included.
    /// </summary>
    public static IEnumerable<string> PathsIn(string folder) =>
        ResourceByPath.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
