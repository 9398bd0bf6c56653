using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Serialization;

namespace Craterfall.Game;

/// <summary>Records to and from XML. A missing file or resource reads as an empty record; any other error is thrown.</summary>
public static class Utils
{
    // A serialiser with a root name of its own generates code each time it is made, and never frees it.
    static readonly ConcurrentDictionary<(Type Record, string Root), XmlSerializer> Serializers = [];

    public static T DeserializeXmlFromResources<T>(string root, string path) where T : new() =>
        Read<T>(root, Engine.Current.Resources.Open(path));

    public static T DeserializeXml<T>(string root, string path) where T : new() =>
        Read<T>(root, File.Exists(path) ? File.OpenRead(path) : null);

    public static void SerializeToXml<T>(T record, string root, string path)
    {
        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Indent = true }))
            SerializerOf<T>(root).Serialize(writer, record, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));

        new FileInfo(path).Directory?.Create();
        AtomicFile.Write(path, bytes.ToArray());
    }

    static T Read<T>(string root, Stream? bytes) where T : new()
    {
        if (bytes is null)
            return new T();

        using var text = new StreamReader(bytes);
        using var reader = XmlReader.Create(text);
        return (T?)SerializerOf<T>(root).Deserialize(reader) ?? new T();
    }

    static XmlSerializer SerializerOf<T>(string root) =>
        Serializers.GetOrAdd((typeof(T), root), key => new XmlSerializer(key.Record, new XmlRootAttribute(key.Root)));
}
