namespace Craterfall.Platform;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the process or the machine dies, it is wholly old or wholly new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".new";
        try
        {
            // Whatever holds the draft's name is left over from a write that died, and goes first: opening a pipe of that
            // name would wait for a reader for ever.
            if (File.Exists(draft))
                File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A draft that can never take the file's place would only lie about as litter.
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
    }
}
