namespace BrenvikDL;

/// <summary>Runs the file work of a store that may fail on a full or locked disk; the SDK then goes on without it.</summary>
internal static class FileWork
{
    public static void Attempt(string owner, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Logger.LogWarning($"{owner}: {error.Message}");
        }
    }
}
