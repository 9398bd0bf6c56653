using System.Collections.Concurrent;
using System.Reflection;

namespace Craterfall.Platform;

/// <summary>An assembly's embedded files, by path without extension, and objects registered beside them. Thread-safe.</summary>
public sealed class Resources(Assembly assembly)
{
    readonly ConcurrentDictionary<string, object> objects = [];

    readonly Dictionary<string, string> files =
        assembly.GetManifestResourceNames().ToDictionary(file => Path.ChangeExtension(file, null).Replace('\\', '/'));

    /// <summary>The paths of all files under a folder, in order.</summary>
    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public Stream? Open(string path) => files.TryGetValue(path, out var file) ? assembly.GetManifestResourceStream(file) : null;

    public Stream Require(string path) => Open(path) ?? throw new FileNotFoundException($"There is no resource \"{path}\".");

    /// <summary>Makes something that was built in code, such as a template or a texture, loadable by path.</summary>
    public void Register(string path, object resource) => objects[path] = resource;

    /// <summary>The registered object at a path, or the picture in the file there, or null.</summary>
    public T? Load<T>(string path) where T : class =>
        typeof(T) == typeof(Picture) && files.ContainsKey(path)
            ? objects.GetOrAdd(path, _ => new Picture(path, () => Require(path))) as T
            : objects.GetValueOrDefault(path) as T;
}
