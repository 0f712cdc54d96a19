namespace Vantora.Platform.Storage;

/// <summary>The game can't start without risking the player's progress. The message is meant for the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause)
{
    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
