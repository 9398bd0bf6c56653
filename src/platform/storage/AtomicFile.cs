namespace Craterfall.Platform;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the process or the machine dies, it is wholly old or wholly new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
