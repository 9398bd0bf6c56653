namespace Craterfall.Platform;

/// <summary>Keeps a damaged file for whoever wants to look into it, under a name that nothing else uses.</summary>
public static class DamagedFile
{
    const string Suffix = ".damaged-";

    /// <summary>False, and logged, when it cannot be moved; the file is then left where it is.</summary>
    public static bool KeepAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}{Suffix}{n}")
            .First(candidate => !File.Exists(candidate) && !Directory.Exists(candidate));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Write($"The damaged {path} is kept as {aside}.");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The damaged {path} could not be moved aside: {fault.Message}");
            return false;
        }
    }
}
